namespace Anvilmarch.Game;

/// <summary>One counted item of the bag.</summary>
public sealed class Save_ItemData
{
    public int id;
    public double count;
    public DateTime DateTime = DateTime.MinValue;
}
