namespace Anvilmarch.Desktop;

// Text. At rest every glyph lies exactly on the window's pixels; scaled or turned, the nearest picture is stretched.
public sealed partial class ScreenPainter
{
    // Below this size letters are placed to half a pixel, or their spacing looks uneven.
    private const float FinePlacementPixels = 28;
    private const float RestTolerance = 0.002f;

    private readonly GlyphTexture glyphs;

    // The glyphs of the text in hand, placed; and those of the texts foreseen, whose new ones are all drawn at once.
    private readonly List<(GlyphKey Key, Vector2 Pen, Rgba Tint)> placed = [];
    private readonly List<GlyphKey> foreseen = [];

    /// <param name="transform">From the layout's own units to the screen.</param>
    public void DrawText(TextLayout layout, Matrix3x2 transform, TextInk ink, int visibleCharacters = int.MaxValue)
    {
        if (ink.OutlineWidth > 0)
        {
            // Outlines overlap each other and lie under the letters, so they must fade faster to vanish with them.
            var outline = ink.OutlineColor.WithAlpha(ink.OutlineColor.A * MathF.Pow(ink.Color.A, 3));
            // The dropped copy of the outline is in the outline's own picture, so that one quad draws both.
            DrawGlyphs(layout, transform, outline, ink.OutlineWidth, ink.ShadowDrop, visibleCharacters);
        }
        DrawGlyphs(layout, transform, ink.Color, 0, 0, visibleCharacters);
    }

    /// <summary>
    /// Tells of a text about to be drawn in this frame, between <see cref="Begin"/> and the next <see cref="DrawText"/>:
    /// the glyphs of all the texts foreseen that have no picture yet are drawn together, on every core at once.
    /// </summary>
    public void ForeseeText(TextLayout layout, Matrix3x2 transform, TextInk ink, int visibleCharacters = int.MaxValue)
    {
        if (ink.OutlineWidth > 0)
            Place(layout, transform, ink.OutlineColor, ink.OutlineWidth, ink.ShadowDrop, visibleCharacters);
        Place(layout, transform, ink.Color, 0, 0, visibleCharacters);
    }

    /// <summary>Draws the pictures of the glyphs of the texts foreseen that have none yet, with none of the texts.</summary>
    public void PrepareForeseen()
    {
        glyphs.Prepare(foreseen);
        foreseen.Clear();
    }

    // Few distinct sizes, so that a popping panel does not draw all its glyphs anew in every frame.
    private static float RasterScale(float scale) => MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(scale / 1.35f)), -2, 2));

    private void DrawGlyphs(TextLayout layout, Matrix3x2 transform, Rgba color, float outline, float drop, int visibleCharacters)
    {
        var fromPixels = Place(layout, transform, color, outline, drop, visibleCharacters);
        glyphs.Prepare(foreseen);
        foreseen.Clear();
        foreach (var (key, pen, tint) in placed)
        {
            var slot = glyphs[key];
            if (slot.Area.IsEmpty)
                continue;
            fromPixels.Translation = pen;
            DrawTexture(glyphs.Texture.Id, Quad.Of(slot.Area).Transformed(fromPixels), Quad.Of(slot.Uvs), tint);
        }
    }

    /// <summary>Places the visible glyphs of a text on the window's pixels, and foresees their pictures.</summary>
    /// <returns>From a glyph's picture, in pixels, to the screen; its translation is left for each glyph's pen position.</returns>
    private Matrix3x2 Place(TextLayout layout, Matrix3x2 transform, Rgba color, float outline, float drop, int visibleCharacters)
    {
        var isAtRest = MathF.Abs(transform.M11 - 1) + MathF.Abs(transform.M22 - 1) + MathF.Abs(transform.M12) < RestTolerance;
        var density = PixelsPerUnit * RasterScale(new Vector2(transform.M11, transform.M12).Length());
        var pixelsPerEm = MathF.Round(layout.FontSize * density.Y * 2) / 2;
        var stepsPerPixel = pixelsPerEm < FinePlacementPixels ? 2 : 1;

        placed.Clear();
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.Cluster >= visibleCharacters)
                break;
            var pen = Vector2.Transform(glyph.Position, transform);
            var shift = 0f;
            if (isAtRest)
            {
                var x = MathF.Round(pen.X * density.X * stepsPerPixel) / stepsPerPixel;
                shift = x - MathF.Floor(x);
                pen = new Vector2(x - shift, MathF.Round(pen.Y * density.Y)) / density;
            }

            var key = new GlyphKey(glyph.Face, glyph.Id, pixelsPerEm, outline, shift, drop);
            var tint = outline == 0 && glyph.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            placed.Add((key, pen, tint));
            foreseen.Add(key);
        }
        return Matrix3x2.CreateScale(Vector2.One / density) * transform;
    }
}
