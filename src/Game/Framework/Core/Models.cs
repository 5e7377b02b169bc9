namespace Anvilmarch.Game;

/// <summary>The short way to a feature's model.</summary>
public static class Models
{
    public static T Get<T>()
        where T : QelModel, new() => QelUIManager.Ins.GetModel<T>();
}
