namespace Anvilmarch.Game;

/// <summary>A sound that the code asks for by number.</summary>
public sealed class Sound : TableRow<Sound, int>
{
    public int id;
    public string sound = "";
    public int circle;
}
