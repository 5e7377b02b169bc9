namespace Anvilmarch.Dev;

/// <summary>Every panel, row and tile of the game.</summary>
public static class PanelTypes
{
    public static IEnumerable<Type> All =>
        typeof(QelUIPanel).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(QelUIPanel)) && !type.IsAbstract)
            .OrderBy(type => type.Name);
}
