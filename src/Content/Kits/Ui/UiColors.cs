namespace Anvilmarch.Content;

/// <summary>The colours of the interface.</summary>
public static class UiColors
{
    /// <summary>Text on parchment, and the outline of every picture.</summary>
    public static readonly Rgba Ink = Rgba.Hex(0x3A2418);

    public static readonly Rgba Text = Rgba.Hex(0x5C3A21);
    public static readonly Rgba MutedText = Rgba.Hex(0x8C6844);
    public static readonly Rgba Parchment = Rgba.Hex(0xFBEBC8);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF6DF);
    public static readonly Rgba Night = Rgba.Hex(0x140F1E);

    // Bright, for outlined labels.
    public static readonly Rgba Gold = Rgba.Hex(0xFFD84A);
    public static readonly Rgba Lime = Rgba.Hex(0x9CF256);
    public static readonly Rgba Sky = Rgba.Hex(0x8ADCFF);
    public static readonly Rgba Coral = Rgba.Hex(0xFF7563);

    // Deep, for plain text on parchment.
    public static readonly Rgba Good = Rgba.Hex(0x2E8F22);
    public static readonly Rgba Bad = Rgba.Hex(0xD13A2B);
    public static readonly Rgba Info = Rgba.Hex(0x1F74C4);
}
