/*
 * Draw takes each caption's layout, set once at a fixed size and kept by LayoutOf until the text
 * changes, and scales and moves it to suit the camera between the painter's Begin and End.
 */
using System.Runtime.CompilerServices;

namespace Anvilmarch.Desktop;

/// <summary>Letters the scene's 3D texts over the picture, at the size that they have in the world.</summary>
internal sealed class CaptionPainter(ScreenPainter painter)
{
    private const float SetSize = 48;

    private static readonly Rgba Outline = Rgba.Hex(0x3a2418);

    /// <summary>
    /// Keys are held weakly, so an entry goes once its caption is collected.
    /// </summary>
    private readonly ConditionalWeakTable<WorldText, Setting> settings = [];

    public void Draw(List<WorldText> captions, OrthoCamera camera, Viewport viewport)
    {
        if (captions.Count == 0)
            return;

        painter.Begin(viewport);
        foreach (var caption in captions)
        {
            // The view is 2 * camera.Size units tall: size 0.5 at world scale 1, with 960 pixels
            // and camera size 10, gives 24 pixels, so scale 0.5.
            var scale = caption.Size * caption.Object.WorldScale.Y * camera.PixelSize.Y / (2 * camera.Size) / SetSize;
            var centre = camera.WorldToScreen(caption.Object.Position).XY();
            // Scaled first, or the centre would be scaled too.
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(centre);
            painter.DrawText(LayoutOf(caption), place, new TextInk(caption.Color, Outline, 0.1f, 0.07f));
        }

        painter.End();
    }

    private TextLayout LayoutOf(WorldText caption)
    {
        // Colour and size are applied in Draw, so only new text needs a new layout.
        if (settings.TryGetValue(caption, out var known) && known.Text == caption.Text)
            return known.Layout;

        var layout = TextLayout.Of(caption.Text, new TextStyle(UiAssets.DefaultFont, SetSize, new Vector2(0.5f)));
        settings.AddOrUpdate(caption, new Setting(caption.Text, layout));
        return layout;
    }

    private sealed record Setting(string Text, TextLayout Layout);
}
