namespace Anvilmarch.Content;

/// <summary>
/// The colour of a model's surface, and how much it shines by itself. Written as 0xRRGGBB or taken from <see
/// cref="Palette"/>.
/// </summary>
public readonly record struct Paint(Vector3 Rgb, float Glow = 0, float Alpha = 1)
{
    public Rgba Color => new(Rgb.X, Rgb.Y, Rgb.Z, Alpha);

    public static implicit operator Paint(int hex) => new(new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255);

    public static implicit operator Paint(Rgba color) => new(new Vector3(color.R, color.G, color.B), 0, color.A);

    public static implicit operator Rgba(Paint paint) => paint.Color;

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shade(float factor) => this with { Rgb = Rgb * factor };

    public Paint Mix(Paint other, float share) =>
        new(Vector3.Lerp(Rgb, other.Rgb, share), float.Lerp(Glow, other.Glow, share), float.Lerp(Alpha, other.Alpha, share));

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    /// <summary>See-through, for meshes drawn as <see cref="Shading.Blended"/> or <see cref="Shading.Additive"/>.</summary>
    public Paint Faded(float alpha) => this with { Alpha = alpha };

    internal uint Pack()
    {
        var bytes = Vector4.Round(Vector4.Clamp(new Vector4(Rgb, Alpha), Vector4.Zero, Vector4.One) * 255);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
