namespace Anvilmarch.Engine;

/// <summary>Shows what a camera has drawn.</summary>
public sealed class UiRawImage : UiGraphic
{
    public RenderTarget? Texture { get; set; }

    internal override void Paint(in UiBrush brush, Box2 area)
    {
        if (Texture is not null)
            brush.Draw(Texture, area);
    }
}
