using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Pictures drawn off screen with only the channels that their drawing needs, since memory is near its bound.</summary>
internal static class OffscreenPicture
{
    /// <param name="depth">Whether the picture keeps the depth of what is drawn, to be read back as a texture.</param>
    /// <remarks>Unloaded as a render texture, which frees the depth with it.</remarks>
    public static unsafe RenderTexture2D Load(int width, int height, PixelFormat format, bool depth)
    {
        var colors = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, colors.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var depths = new Texture2D();
        if (depth)
        {
            depths = new Texture2D { Id = Rlgl.LoadTextureDepth(width, height, false), Width = width, Height = height, Mipmaps = 1 };
            Rlgl.FramebufferAttach(framebuffer, depths.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        }

        return new RenderTexture2D { Id = framebuffer, Texture = colors, Depth = depths };
    }
}
