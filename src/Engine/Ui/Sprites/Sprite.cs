using System.Text.Json.Serialization;

namespace Anvilmarch.Engine;

/// <summary>A picture on a page of the atlas. One pixel is one interface unit; X and Y count from the page's top left.</summary>
/// <param name="Slice">The borders that keep their size when the picture is stretched; all zero for a plain picture.</param>
/// <param name="Bleed">A margin, for a shadow or a glow, that is drawn outside the rectangle of the image.</param>
public sealed record Sprite(string Name, int Page, int X, int Y, int Width, int Height, Insets Slice = default, float Bleed = 0)
{
    [JsonIgnore]
    public Vector2 NativeSize => new(Width - 2 * Bleed, Height - 2 * Bleed);

    [JsonIgnore]
    public bool IsSliced => Slice != default;
}
