namespace Anvilmarch.Content;

/// <summary>Green buys, blue informs, gold is premium, red warns and grey is unavailable; wood is for navigation.</summary>
public enum ButtonStyle
{
    Green,
    Blue,
    Gold,
    Red,
    Grey,
    Purple,
    Wood,
}
