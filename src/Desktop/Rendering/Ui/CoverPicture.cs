using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>
/// The picture of an interface that hides the whole scene, such as the shop. While such a panel stands still, a frame
/// copies its picture instead of blending every layer of it anew.
/// </summary>
internal sealed class CoverPicture : IDisposable
{
    private readonly List<UiDrawItem> lastItems = [];
    private readonly List<LabelLook> lastLabels = [];
    private Viewport lastViewport;
    private RenderTexture2D? picture;

    public bool IsTaken => picture is not null;

    /// <summary>Whether the items are those of the last frame, shown alike; it remembers them for the next frame.</summary>
    public bool Holds(ReadOnlySpan<UiDrawItem> items, Viewport viewport)
    {
        var isSame = viewport == lastViewport && items.Length == lastItems.Count;
        for (var index = 0; index < items.Length && isSame; index++)
        {
            var item = items[index];
            // What a camera draws into a target changes from frame to frame.
            isSame = item.Texture is null && item == lastItems[index] && LabelLook.Of(item.Label) == lastLabels[index];
        }
        if (isSame)
            return true;

        Forget();
        lastViewport = viewport;
        foreach (var item in items)
        {
            lastItems.Add(item);
            lastLabels.Add(LabelLook.Of(item.Label));
        }
        return false;
    }

    /// <summary>Draws the picture into a texture of its own, to be shown in this frame and the next ones.</summary>
    public void Take(Viewport viewport, Action<Viewport> draw)
    {
        var target = OffscreenPicture.Load(viewport.Width, viewport.Height, PixelFormat.UncompressedR8G8B8A8, depth: false);
        picture = target;

        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        draw(viewport with { X = 0, Y = 0 });
        Raylib.EndTextureMode();
    }

    /// <summary>Copies the picture into the window, where nothing under it shows.</summary>
    public void Show(Viewport viewport)
    {
        if (picture is not { } target)
            return;
        Rlgl.DrawRenderBatchActive();
        var modelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableColorBlend();
        var size = new Vector2(target.Texture.Width, target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, size.X, -size.Y),
            new Rectangle(viewport.X, viewport.Y, size.X, size.Y), Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.SetMatrixModelView(modelView);
    }

    public void Forget()
    {
        lastItems.Clear();
        lastLabels.Clear();
        Dispose();
    }

    public void Dispose()
    {
        if (picture is { } target)
            Raylib.UnloadRenderTexture(target);
        picture = null;
    }

    /// <summary>What of a label can change while its draw item stays the same.</summary>
    private readonly record struct LabelLook(TextLayout? Layout, int VisibleCharacters, Rgba OutlineColor, float OutlineWidth, float ShadowDrop)
    {
        public static LabelLook Of(UiText? label) => label is null
            ? default
            : new(label.Layout, label.VisibleCharacters, label.OutlineColor, label.OutlineWidth, label.ShadowDrop);
    }
}
