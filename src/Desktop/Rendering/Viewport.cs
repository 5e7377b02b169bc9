namespace Anvilmarch.Desktop;

/// <summary>The part of the window that shows the game, in framebuffer pixels from the top left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to one screen unit.</summary>
    public float Scale => Height / Device.ScreenSize.Y;

    /// <summary>The largest portrait view that fits in the middle of a window.</summary>
    public static Viewport Letterboxed(int width, int height)
    {
        var scale = Math.Min(width / Device.ScreenSize.X, height / Device.ScreenSize.Y);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Device.ScreenSize * scale));
        return new Viewport((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>The game's screen point under a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - X, Y + Height - pixel.Y) / Scale;
}
