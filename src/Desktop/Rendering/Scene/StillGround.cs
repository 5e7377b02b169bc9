using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>
/// A picture, colour and depth, of the land and paving, kept while the camera and all that lies on the ground stay as
/// they were. Without a graphics card those two passes are most of a frame; putting their picture back is a fraction.
/// </summary>
/// <remarks>
/// The picture is put back first, colour and depth, so that what stands or walks is drawn behind and into the ground as
/// before; without it the passes are drawn in their usual place. Nothing in the passes may change with the shader's
/// clock.
/// </remarks>
internal sealed class StillGround(GpuMeshes meshes, MeshPass[] passes) : IDisposable
{
    /// <summary>Frames the ground must stay as it was before its picture is taken, so that a glide pays nothing for it.</summary>
    private const int FramesHeld = 2;

    /// <summary>Frames a piece of paving must stay put to count as still, so that one that stirs now and then keeps out.</summary>
    private const int FramesUnmoved = 60;

    /// <summary>How often pieces of paving that are no longer shown are forgotten.</summary>
    private const int FramesBetweenSweeps = 600;

    private readonly MeshQueue[] lastQueues = [.. passes.Select(_ => new MeshQueue())];
    private readonly MeshShader shader = SceneShaders.Picture();
    private readonly MeshQueue square = new();
    private readonly Dictionary<MeshView, Placing> placings = [];
    private Look lastLook;
    private int framesAlike;
    private long frame;
    private bool isTaken;
    private RenderTexture2D picture;

    /// <summary>
    /// Whether a piece of paving has stood as it stands for a while, or is seen for the first time; one that moves, turns,
    /// changes or works is drawn anew each frame after the picture instead.
    /// </summary>
    /// <param name="toClip">The view's, which tells whether the view has just moved.</param>
    /// <remarks>
    /// A piece new to a view that has just moved goes into the picture until it first stirs, or the ground of a new scene,
    /// or of a new view, would be drawn whole in each of its first frames and then drawn into the picture all over again.
    /// One that comes into a view that stays, such as a fighter's blade swung low, must first stand for as long as the
    /// picture waits, or each would have the picture taken twice over: as it came, and as it first stirred.
    /// </remarks>
    public bool IsStill(MeshView shown, GpuMesh mesh, in MeshInstance instance, in Matrix4x4 toClip)
    {
        var standing = toClip == lastLook.ToClip ? FramesUnmoved - FramesHeld : FramesUnmoved;
        var placing = new Placing(mesh, instance, frame - standing, frame);
        if (placings.TryGetValue(shown, out var last))
            placing = last.Mesh == mesh && last.Instance == instance ? last with { Seen = frame } : placing with { Since = frame };
        placings[shown] = placing;
        return frame - placing.Since >= FramesUnmoved;
    }

    /// <summary>
    /// While the passes show what they showed before, puts back their picture and empties their queues; otherwise
    /// leaves them to be drawn.
    /// </summary>
    /// <param name="framebuffer">What the view is drawn into, within <paramref name="area"/> cleared to
    /// <paramref name="background"/>.</param>
    public void Restore(in CameraView view, Daylight light, GroundShadows shadows, uint framebuffer, Viewport area, Rgba background)
    {
        Sweep();
        var look = new Look(view.ToClip, area, background, light, shadows.Paintings);
        if (IsAsBefore(look))
        {
            framesAlike++;
        }
        else
        {
            framesAlike = 0;
            isTaken = false;
        }

        if (!isTaken && framesAlike >= FramesHeld)
            Take(view, light, shadows, framebuffer, area, background);

        if (!isTaken)
            return;
        foreach (var pass in passes)
            pass.Queue.Clear();
        Show(area);
    }

    public void Dispose()
    {
        Forget();
        foreach (var queue in lastQueues)
            queue.Dispose();
        shader.Dispose();
        square.Dispose();
    }

    /// <summary>Whether the view and the queued meshes are those of the last frame; it remembers them for the next one.</summary>
    private bool IsAsBefore(in Look look)
    {
        var isSame = look == lastLook;
        for (var i = 0; i < passes.Length; i++)
        {
            if (isSame && lastQueues[i].Holds(passes[i].Queue))
                continue;
            isSame = false;
            lastQueues[i].CopyFrom(passes[i].Queue);
        }

        lastLook = look;
        return isSame;
    }

    private void Take(in CameraView view, Daylight light, GroundShadows shadows, uint framebuffer, Viewport area, Rgba background)
    {
        if (picture.Texture.Width != area.Width || picture.Texture.Height != area.Height)
        {
            Forget();
            picture = OffscreenPicture.Load(area.Width, area.Height, PixelFormat.UncompressedR8G8B8A8, depth: true);
        }

        Rlgl.EnableFramebuffer(picture.Id);
        Rlgl.Viewport(0, 0, area.Width, area.Height);
        Raylib.ClearBackground(new Color(background.R, background.G, background.B, background.A));
        foreach (var pass in passes)
            pass.Draw(view, light, shadows.Texture);

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        isTaken = true;
    }

    private void Show(Viewport area)
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        square.Add(meshes.Of(SceneShaders.WholeView), default);
        shader.Set("origin", new Vector2(area.X, area.Y)).Use(picture.Texture, picture.Depth, "depths");
        square.Flush();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
    }

    private void Sweep()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (shown, placing) in placings)
        {
            if (frame - placing.Seen > FramesBetweenSweeps)
                placings.Remove(shown);
        }
    }

    private void Forget()
    {
        if (picture.Id != 0)
            Raylib.UnloadRenderTexture(picture);
        picture = default;
        isTaken = false;
    }

    /// <summary>Where and as what a piece of paving was last seen, and since when it has stood so.</summary>
    private readonly record struct Placing(GpuMesh Mesh, MeshInstance Instance, long Since, long Seen);

    /// <summary>All but the queued meshes that decides what the passes show.</summary>
    private readonly record struct Look(Matrix4x4 ToClip, Viewport Area, Rgba Background, Daylight Light, long ShadowPaintings);
}
