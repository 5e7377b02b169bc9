namespace Anvilmarch.Game;

/// <summary>Fills a layout node with one cell per entry, from the template named after the cell's class.</summary>
public static class UiCells
{
    /// <summary>
    /// The node is emptied only when the template has arrived, so two requests in one frame leave one set of cells.
    /// Nothing happens if the node is gone by then.
    /// </summary>
    public static void Fill<TCell, TEntry>(
        SceneObject parent, IReadOnlyCollection<TEntry> entries, Action<TCell, TEntry> show, Action? done = null)
        where TCell : QelUIPanel
    {
        QelResManager.Ins.LoadUIPrefabOrigin(typeof(TCell).Name, template =>
        {
            if (!parent.IsAlive())
            {
                return;
            }

            while (parent.Children.Count > 0)
            {
                parent.Children[^1].DestroyNow();
            }

            foreach (var entry in entries)
            {
                var cell = template.Instantiate(parent);
                cell.LocalPosition = Vector3.Zero;
                cell.LocalScale = Vector3.One;
                show(cell.Require<TCell>(), entry);
            }

            done?.Invoke();
        });
    }

    /// <summary>Shows a reward tile for each item.</summary>
    public static void FillWithItems(SceneObject parent, Dictionary<int, QelNumber> items) =>
        Fill<CommonPropItem, KeyValuePair<int, QelNumber>>(
            parent, items, (tile, item) => tile.UpdateUI(item.Key, item.Value.ToString()));
}
