namespace Anvilmarch.Content;

/// <summary>The colour of a progress bar.</summary>
public enum BarStyle
{
    Green,
    Blue,
    Gold,
    Red,
    Purple,
}
