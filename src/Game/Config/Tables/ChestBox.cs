namespace Anvilmarch.Game;

/// <summary>One level of the chest bag.</summary>
public sealed class ChestBox : TableRow<ChestBox, int>
{
    public int id;
    public int ChestCapacity;
    public int NeedNums; // Diamonds for the next level.
}
