namespace Anvilmarch.Content;

/// <summary>How a person wears their hair.</summary>
public enum HairStyle
{
    Bald,
    Short,
    Long,
    Braid,
    Bun,
}
