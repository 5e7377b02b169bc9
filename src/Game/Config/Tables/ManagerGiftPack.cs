namespace Anvilmarch.Game;

/// <summary>The daily manager pack, by the offered manager's stars.</summary>
public sealed class ManagerGiftPack : TableRow<ManagerGiftPack, int>
{
    public int id;
    public int rewards_1; // Fragments.
    public int rewards_2; // Medals.
    public int shopString;
}
