namespace Anvilmarch.Game;

/// <summary>Fills reward lists with tiles, whose templates arrive a frame later.</summary>
public static class TileLists
{
    public static void AddTile<T>(this SceneObject list, Action<T> fill) where T : QelUIPanel =>
        QelResManager.Ins.LoadUIPrefabOrigin(typeof(T).Name, template =>
        {
            if (list.IsAlive())
                fill(template.Instantiate(list).Require<T>());
        });
}
