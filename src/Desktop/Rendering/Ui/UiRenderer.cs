using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Draws the current world's interface over whatever the frame holds.</summary>
public sealed class UiRenderer(ScreenPainter painter) : IDisposable
{
    // A blurred backdrop is also dimmed, or the panel on it would not stand out.
    private static readonly Rgba BlurShade = new(0.55f, 0.53f, 0.6f);

    private readonly UiDrawList list = new();
    private readonly BlurredBackdrop backdrop = new();

    /// <summary>Where the pictures that cameras draw into render targets come from.</summary>
    public Func<RenderTarget, Texture2D?>? CameraPicture { get; init; }

    public void Draw(Viewport viewport)
    {
        list.Collect();
        painter.Begin(viewport);
        foreach (ref readonly var item in list.Items)
            Draw(item, viewport);
        painter.End();
        backdrop.EndFrame();
    }

    public void Dispose() => backdrop.Dispose();

    private void Draw(in UiDrawItem item, Viewport viewport)
    {
        painter.Clip = item.Clip;
        painter.Effect = item.Shader;
        if (item.Label is { } label)
        {
            var ink = new TextInk(item.Color, label.OutlineColor, label.OutlineWidth, label.ShadowDrop);
            painter.DrawText(label.Layout, item.LabelTransform, ink, label.VisibleCharacters);
        }
        else if (item.Shader == UiShaders.Blur)
        {
            var uvs = item.Corners.Transformed(Matrix3x2.CreateScale(Vector2.One / Device.ScreenSize));
            painter.DrawTexture(backdrop.Show(viewport).Id, item.Corners, uvs, item.Color * BlurShade);
        }
        else if (item.Texture is null)
        {
            painter.DrawSprite(item.Sprite, item.Corners, item.Uvs, item.Color);
        }
        else if (CameraPicture?.Invoke(item.Texture) is { } picture)
        {
            painter.DrawTexture(picture.Id, item.Corners, item.Uvs, item.Color);
        }
    }
}
