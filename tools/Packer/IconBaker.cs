/*
 * Renders the content folder's icon.svg to a PNG with a transparent background, unless the PNG is
 * already newer.
 */
using SkiaSharp;
using Svg.Skia;

namespace Anvilmarch.Packer;

/// <summary>Draws the window's icon.</summary>
public static class IconBaker
{
    public static void Bake(string contentDir, string outDir)
    {
        var source = Path.Combine(contentDir, "icon.svg");
        var target = Path.Combine(outDir, "icon.png");
        // A missing target reports a date in 1601, so the first run always draws.
        if (File.GetLastWriteTimeUtc(target) > File.GetLastWriteTimeUtc(source))
            return;

        using var drawing = SKSvg.CreateFromFile(source);
        drawing.Save(target, SKColors.Transparent);
    }
}
