namespace Anvilmarch.Game;

/// <summary>The name of a product; loaded, but read by nothing.</summary>
public sealed class ProductName : TableRow<ProductName, int>
{
    public int id;
    public string name = "";
}
