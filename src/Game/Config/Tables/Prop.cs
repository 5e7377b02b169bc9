namespace Anvilmarch.Game;

/// <summary>An item or currency.</summary>
public sealed class Prop : TableRow<Prop, int>
{
    public int id;
    public PropItemType type;
    public bool isQelNumber;
    public string name = "";
    public string icon = "";
    public string desc = "";
    public int exchange; // Diamonds paid instead when its lasting effect is already owned.
}
