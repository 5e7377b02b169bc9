namespace Anvilmarch.Engine;

/// <summary>Font families in order of preference. A character that none of them has comes from the system's fallback.</summary>
/// <param name="Language">A BCP 47 tag; it picks the regional shapes of Han characters in the fallback.</param>
public sealed record FontAsset(string Name, IReadOnlyList<FontFamily> Families, string Language = "en")
{
    /// <summary>What a label without a font is drawn in.</summary>
    public static readonly FontAsset SystemDefault = new("System", []);
}
