namespace Anvilmarch.Game;

/// <summary>One section of the shop, which makes a row widget for each of its rows.</summary>
public abstract class ShopSection(string listNode) : StillPanel
{
    private SceneObject list = null!;

    /// <summary>False while rows are on their way, when the section's height is not yet known.</summary>
    public bool IsInit { get; private set; } = true;

    protected override void QelStep_AutoBind() => list = Node(listNode);

    protected void ShowRows<TRow>(List<Shop> rows, Action<TRow, Shop> fill)
        where TRow : QelUIPanel
    {
        IsInit = rows.Count == 0;
        ListCells.Fill(list, rows, fill, () => IsInit = true);
    }
}
