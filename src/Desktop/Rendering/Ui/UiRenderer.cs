using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Draws the current world's interface over whatever the frame holds.</summary>
public sealed class UiRenderer(ScreenPainter painter) : IDisposable
{
    // A blurred backdrop is also dimmed, or the panel on it would not stand out.
    private static readonly Rgba BlurShade = new(0.55f, 0.53f, 0.6f);

    private static readonly Box2 WholeScreen = new(Vector2.Zero, Device.ScreenSize);

    private readonly UiDrawList list = new();
    private readonly BlurredBackdrop backdrop = new();
    private readonly CoverPicture still = new();

    /// <summary>The last item that hides the whole screen, under which nothing needs drawing.</summary>
    private int cover = -1;

    /// <summary>Where the pictures that cameras draw into render targets come from.</summary>
    public Func<RenderTarget, Texture2D?>? CameraPicture { get; init; }

    /// <summary>Whether the interface gathered last hides the scene entirely.</summary>
    public bool HidesScene => cover >= 0;

    /// <summary>Gathers what the interface shows in this frame, before anything is drawn.</summary>
    public void Collect()
    {
        list.Collect();
        cover = -1;
        var items = list.Items;
        var top = TopmostOverAll(items);
        painter.Sprites.Prepare(items[top..], beneath: items[..top]);
        for (var index = items.Length - 1; index >= 0 && cover < 0; index--)
        {
            if (HidesAll(items[index]))
                cover = index;
        }
    }

    /// <param name="foreseesBeneath">
    /// Whether the glyphs of the texts beneath a cover are drawn ahead, as for a scene readied to be shown: the main
    /// screen's, beneath the loading panel, would otherwise all be drawn in the first frame without it.
    /// </param>
    public void Draw(Viewport viewport, bool foreseesBeneath = false)
    {
        var items = list.Items;
        if (foreseesBeneath && cover > 0)
            ForeseeBeneath(viewport);
        if (cover < 0)
        {
            still.Forget();
            DrawItems(viewport);
        }
        else if (still.Holds(items[cover..], viewport))
        {
            // The second frame alike is drawn into the picture, and the ones after only copy it.
            if (still.IsTaken)
                KeepBackdrop(items);
            else
                still.Take(viewport, DrawItems);
            still.Show(viewport);
        }
        else
        {
            DrawItems(viewport);
        }
        backdrop.EndFrame();
    }

    public void Dispose()
    {
        backdrop.Dispose();
        still.Dispose();
    }

    private void DrawItems(Viewport viewport)
    {
        var items = list.Items;
        painter.Begin(viewport);
        for (var index = Math.Max(cover, 0); index < items.Length; index++)
        {
            if (items[index].Label is { } label)
                painter.ForeseeText(label.Layout, items[index].LabelTransform, InkOf(items[index], label), label.VisibleCharacters);
        }
        for (var index = 0; index < items.Length; index++)
        {
            if (index >= cover)
                Draw(items[index], viewport);
            else if (items[index].Shader == UiShaders.Blur)
                backdrop.Keep();
        }
        painter.End();
    }

    private void ForeseeBeneath(Viewport viewport)
    {
        var items = list.Items;
        painter.Begin(viewport);
        for (var index = 0; index < cover; index++)
        {
            if (items[index].Label is { } label)
                painter.ForeseeText(label.Layout, items[index].LabelTransform, InkOf(items[index], label), label.VisibleCharacters);
        }
        painter.PrepareForeseen();
        painter.End();
    }

    private void KeepBackdrop(ReadOnlySpan<UiDrawItem> items)
    {
        foreach (var item in items)
        {
            if (item.Shader == UiShaders.Blur)
                backdrop.Keep();
        }
    }

    private static TextInk InkOf(in UiDrawItem item, UiText label) =>
        new(item.Color, label.OutlineColor, label.OutlineWidth, label.ShadowDrop);

    /// <summary>A solid sprite, square to the screen and drawn plainly over all of it.</summary>
    private bool HidesAll(in UiDrawItem item) => IsOverAll(item) && painter.Sprites.IsOpaque(item.Sprite!);

    private static bool IsOverAll(in UiDrawItem item)
    {
        if (item is not { Label: null, Texture: null, Shader: null, Sprite: not null } || item.Color.A < 1)
            return false;
        var bounds = item.Corners.Bounds;
        return item.Corners == Quad.Of(bounds) && item.Clip.Intersect(bounds).Intersect(WholeScreen) == WholeScreen;
    }

    /// <summary>The last item that lies over the whole screen, which may hide all before it, or 0.</summary>
    private static int TopmostOverAll(ReadOnlySpan<UiDrawItem> items)
    {
        for (var index = items.Length - 1; index > 0; index--)
        {
            if (IsOverAll(items[index]))
                return index;
        }
        return 0;
    }

    private void Draw(in UiDrawItem item, Viewport viewport)
    {
        painter.Clip = item.Clip;
        painter.Effect = item.Shader;
        if (item.Label is { } label)
        {
            painter.DrawText(label.Layout, item.LabelTransform, InkOf(item, label), label.VisibleCharacters);
        }
        else if (item.Shader == UiShaders.Blur)
        {
            // What lies beneath must be drawn before the backdrop's still of it can be taken.
            painter.Flush();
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
