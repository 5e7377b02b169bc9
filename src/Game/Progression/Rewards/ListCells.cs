namespace Anvilmarch.Game;

/// <summary>Loads cells into a node that lays out its own children.</summary>
public static class ListCells
{
    /// <summary>Cells arrive on a later frame, in the order asked for; one whose list has gone by then is dropped.</summary>
    public static void Add<T>(SceneObject list, Action<T> fill)
        where T : QelUIPanel =>
        QelResManager.Ins.LoadUIPanel<T>(typeof(T).Name, cell =>
        {
            if (!list.IsAlive())
            {
                cell.Object.Destroy();
                return;
            }

            cell.Object.SetParent(list, false);
            cell.Object.LocalPosition = Vector3.Zero;
            cell.Object.LocalScale = Vector3.One;
            fill(cell);
        });
}
