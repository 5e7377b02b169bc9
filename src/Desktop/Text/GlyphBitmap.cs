using SkiaSharp;

namespace Anvilmarch.Desktop;

/// <summary>The coverage of a glyph, one byte to a pixel, top row first, with an empty border.</summary>
/// <param name="Left">From the pen position to the left edge.</param>
/// <param name="Top">From the baseline down to the top edge; mostly negative.</param>
internal sealed record GlyphBitmap(int Left, int Top, int Width, int Height, byte[] Coverage)
{
    /// <summary>Null for a glyph that draws nothing.</summary>
    public static GlyphBitmap? Render(GlyphKey key)
    {
        var face = SkiaTextShaper.Shared.Face(key.Face);
        using var path = face.Trace(key.Id, key.PixelsPerEm);
        if (path is null || path.IsEmpty)
            return null;

        var stroke = (face.Embolden + 2 * key.Outline) * key.PixelsPerEm;
        var drop = key.Drop * key.PixelsPerEm;
        var bounds = SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1);
        bounds.Bottom += drop;
        bounds.Offset(key.Shift, 0);
        var area = SKRectI.Ceiling(bounds, outwards: true);

        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(key.Shift - area.Left, -area.Top);
        Draw(canvas, path, paint, key.Outline > 0);
        if (drop > 0)
        {
            canvas.Translate(0, drop);
            Draw(canvas, path, paint, key.Outline > 0);
        }
        return new GlyphBitmap(area.Left, area.Top, area.Width, area.Height, bitmap.Bytes);
    }

    private static void Draw(SKCanvas canvas, SKPath path, SKPaint paint, bool isOutline)
    {
        canvas.DrawPath(path, paint);
        if (!isOutline)
            return;
        // A stroke wider than a dot turns inside out and leaves a hole in it.
        var style = paint.Style;
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
        paint.Style = style;
    }
}
