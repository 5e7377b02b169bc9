namespace Anvilmarch.Engine;

/// <summary>A sprite, or a flat colour when it has none. A sprite with slice borders is stretched as a nine-slice.</summary>
public class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the picture shows; kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Fits a plain sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.NativeSize;
    }

    internal override void Paint(in UiBrush brush, Box2 area)
    {
        if (FillAmount == 0 || area.IsEmpty)
            return;

        var shown = FillMode == FillMode.Vertical ? new Box2(0, 0, 1, FillAmount) : new Box2(0, 0, FillAmount, 1);
        if (FillMode == FillMode.Radial && FillAmount < 1)
        {
            SpriteShapes.Radial(brush, Sprite, PictureArea(area), FillAmount);
        }
        else if (Sprite is { IsSliced: true })
        {
            // Shortened rather than cut, so that a bar keeps its rounded end.
            var borderScale = SpriteShapes.BorderScale(Sprite, area.Size);
            SpriteShapes.Sliced(brush, Sprite, area with { Max = area.At(shown.Max) }, borderScale);
        }
        else
        {
            area = PictureArea(area);
            brush.Draw(Sprite, area with { Max = area.At(shown.Max) }, shown);
        }
    }

    private Box2 PictureArea(Box2 area)
    {
        if (Sprite is null)
            return area;
        var scale = area.Size / Sprite.NativeSize;
        if (KeepsAspect)
            scale = new Vector2(MathF.Min(scale.X, scale.Y));
        return Box2.Around(area.Center, new Vector2(Sprite.Width, Sprite.Height) * scale);
    }
}
