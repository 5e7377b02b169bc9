/*
 * Reads an SVG sprite's size, slice, bleed and second name from its root element, and draws it to
 * an image on request. Read checks the attributes and leaves page and position at zero; AtlasBaker
 * fills those in and later calls Render. Faulty input ends in an InvalidDataException that names
 * the file.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Anvilmarch.Packer;

/// <summary>One SVG file, and what its root element says about the sprite.</summary>
internal sealed record SpriteSource(string File, Sprite Sprite, string? Alias)
{
    /// <summary>The picture under its own name and, if it has one, under its second.</summary>
    public IEnumerable<Sprite> Entries => Alias is null ? [Sprite] : [Sprite, Sprite with { Name = Alias }];

    public static SpriteSource Read(string file)
    {
        var root = RootOf(file);
        // Takes exactly four numbers and ignores the first two, the origin. A missing attribute
        // gives an empty array and so fails here too.
        if (Numbers(file, root, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"{file}: the root needs a viewBox with a width and a height.");
        // No attribute means no slice. The sums must be strictly smaller than the size: left 20
        // and right 20 are refused at width 40 and accepted at 41.
        var slice = Numbers(file, root, "data-slice") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] when left + right < width && top + bottom < height =>
                new Insets(left, top, right, bottom),
            _ => throw new InvalidDataException($"{file}: data-slice must be \"left top right bottom\" and leave a middle."),
        };
        var bleed = Numbers(file, root, "data-bleed").FirstOrDefault();
        var name = Path.GetFileNameWithoutExtension(file);
        // Sizes are rounded up to whole pixels, so a width of 10.2 takes 11 and nothing is cut
        // off.
        var sprite = new Sprite(name, 0, 0, 0, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height), slice, bleed);
        return new SpriteSource(file, sprite, root.Attribute("data-alias")?.Value);
    }

    public SKImage Render()
    {
        using var svg = new SKSvg();
        var picture = svg.Load(File) ?? throw new InvalidDataException($"{File}: this is not a picture that can be drawn.");
        var format = new SKImageInfo(Sprite.Width, Sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        // Stretches the drawing from its own bounds to the whole-pixel size: 10.2 units across 11
        // pixels is a factor of about 1.08. It must be set before the picture is drawn.
        surface.Canvas.Scale(Sprite.Width / picture.CullRect.Width, Sprite.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        // The snapshot outlives the surface disposed here, and the caller must dispose it.
        return surface.Snapshot();
    }

    private static XElement RootOf(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException failure)
        {
            throw new InvalidDataException($"{file}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Splits at spaces and commas alike, so "0,0 24 24" gives four numbers. A missing attribute
    /// gives an empty array, and each caller decides what that means.
    /// </summary>
    private static float[] Numbers(string file, XElement root, string attribute)
    {
        var words = root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        return Array.ConvertAll(words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"{file}: \"{word}\" in {attribute} is not a number."));
    }
}
