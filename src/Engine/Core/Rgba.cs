/*
 * Holds a colour as four floats and makes new ones from bytes, hex text or other colours. TryParse
 * builds on Hex, and Hex on Bytes, which divides by 255. No channel is clamped, so arithmetic can
 * leave the range 0 to 1.
 */
using System.Globalization;

namespace Anvilmarch.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Red = new(1, 0, 0);
    public static readonly Rgba Green = new(0, 1, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    public static Rgba Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Rgba colour)
    {
        colour = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // Eight digits keep alpha in the lowest byte: "#FF000080" shifts down to 0xFF0000, red,
        // and its alpha is 128 / 255, about 0.5.
        colour = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards black of the same alpha, so only the colour darkens: 0 changes nothing, 1
    /// gives black.
    /// </summary>
    public Rgba Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
