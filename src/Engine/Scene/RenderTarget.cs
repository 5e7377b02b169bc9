namespace Anvilmarch.Engine;

/// <summary>A picture, with a depth buffer, that a camera draws and an interface image shows.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width => width;

    public int Height => height;
}
