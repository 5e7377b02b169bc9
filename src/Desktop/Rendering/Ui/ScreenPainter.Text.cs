namespace Anvilmarch.Desktop;

// Text. At rest every glyph lies exactly on the window's pixels; scaled or turned, the nearest picture is stretched.
public sealed partial class ScreenPainter
{
    // Below this size letters are placed to half a pixel, or their spacing looks uneven.
    private const float FinePlacementPixels = 28;
    private const float RestTolerance = 0.002f;

    private readonly GlyphTexture glyphs = new();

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

    // Few distinct sizes, so that a popping panel does not draw all its glyphs anew in every frame.
    private static float RasterScale(float scale) => MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(scale / 1.35f)), -2, 2));

    private void DrawGlyphs(TextLayout layout, Matrix3x2 transform, Rgba color, float outline, float drop, int visibleCharacters)
    {
        var isAtRest = MathF.Abs(transform.M11 - 1) + MathF.Abs(transform.M22 - 1) + MathF.Abs(transform.M12) < RestTolerance;
        var density = PixelsPerUnit * RasterScale(new Vector2(transform.M11, transform.M12).Length());
        var pixelsPerEm = MathF.Round(layout.FontSize * density.Y * 2) / 2;
        var stepsPerPixel = pixelsPerEm < FinePlacementPixels ? 2 : 1;
        var fromPixels = Matrix3x2.CreateScale(Vector2.One / density) * transform;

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

            var slot = glyphs[new GlyphKey(glyph.Face, glyph.Id, pixelsPerEm, outline, shift, drop)];
            if (slot.Area.IsEmpty)
                continue;
            fromPixels.Translation = pen;
            var tint = outline == 0 && glyph.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            DrawTexture(glyphs.Texture.Id, Quad.Of(slot.Area).Transformed(fromPixels), Quad.Of(slot.Uvs), tint);
        }
    }
}
