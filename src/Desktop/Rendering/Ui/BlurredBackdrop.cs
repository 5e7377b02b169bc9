using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>A blurred still of what has been drawn so far. It is taken once, and kept for as long as it is shown.</summary>
internal sealed class BlurredBackdrop : IDisposable
{
    private const int Width = 135;
    private const int Height = 240;
    private const int BlurPixels = 2;

    private Texture2D? still;
    private bool wasShown;

    public Texture2D Show(Viewport viewport)
    {
        wasShown = true;
        return still ??= Take(viewport);
    }

    /// <summary>Keeps the still for a frame in which it is hidden, so that it need not be taken anew.</summary>
    public void Keep() => wasShown |= still is not null;

    public void EndFrame()
    {
        if (!wasShown)
            Dispose();
        wasShown = false;
    }

    public void Dispose()
    {
        if (still is { } texture)
            Raylib.UnloadTexture(texture);
        still = null;
    }

    private static Texture2D Take(Viewport viewport)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref image, new Rectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        Raylib.ImageResize(ref image, Width, Height);
        Raylib.ImageBlurGaussian(ref image, BlurPixels);
        Raylib.ImageFlipVertical(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
