using System.Diagnostics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Draws what the current world's cameras see: into their render targets, and the deepest one into the window.</summary>
public sealed class SceneRenderer(ScreenPainter painter) : IDisposable
{
    /// <summary>How far particles and lettering may stray from their object and still be drawn.</summary>
    private static readonly Vector3 Stray = new(6);

    /// <summary>How far the moving parts of an animated object reach from it: the battlefield's glows reach furthest.</summary>
    private static readonly Vector3 Limbs = new(12);

    private readonly SceneMeshes meshes = new();
    private readonly ParticlePainter particles = new(painter.Sprites);
    private readonly CaptionPainter lettering = new(painter);
    private readonly Dictionary<RenderTarget, RenderTexture2D> pictures = [];
    private readonly List<ParticleEmitter> emitters = [];
    private readonly List<WorldText> captions = [];
    private readonly List<CameraView> sights = [];
    private Func<SceneObject, bool>? maySee;

    /// <summary>The camera whose scene the window showed last.</summary>
    private OrthoCamera? shown;

    /// <summary>
    /// Whether the scene's first view and the land round it have been readied beneath a cover, and the memory that this
    /// left given back: once for each scene, not for each camera, such as the arena's, readied later.
    /// </summary>
    private bool isSettled;

    /// <summary>Whether the last frame readied a scene not shown yet beneath a cover.</summary>
    public bool IsReadying { get; private set; }

    /// <summary>What a frame beneath a cover may spend readying a view not shown yet, at least its usual share.</summary>
    public TimeSpan ReadyingBudget { get; set; } = SceneMeshes.CoveredBudget;

    /// <param name="intoWindow">Whether the window shows the scene; with false only the render targets are drawn.</param>
    public void Draw(Viewport viewport, bool intoWindow)
    {
        Rlgl.DrawRenderBatchActive();
        DropUnusedPictures();
        for (var i = 0; i < OrthoCamera.Active.Count; i++)
        {
            var camera = OrthoCamera.Active[i];
            if (camera.Target is { } target)
                Render(camera, PictureFor(target).Id, new Viewport(0, 0, target.Width, target.Height), keepsGround: false);
        }

        // Beneath a cover, such as the loading panel, a scene not shown yet readies its view first, a slice in each frame,
        // and is then drawn unseen, so that its first frame shown meets no new land, shadows, meshes or drawing states. A
        // scene shown already is ready, and stays undrawn beneath a cover such as the shop's wall.
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var deepest = WindowCamera();
        IsReadying = deepest is not null && !intoWindow && deepest != shown;
        var drawsScene = deepest is not null && (intoWindow || IsReadying && IsReadiedBeneathCover(deepest, viewport.Height));
        if (drawsScene)
            Render(deepest!, framebuffer: 0, viewport with { Y = height - viewport.Y - viewport.Height }, keepsGround: !IsSmoothed);
        if (intoWindow)
            shown = deepest;
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
        if (!drawsScene)
            return;
        lettering.Draw(captions, deepest!, viewport);
        // Its pixels are filled while the interface is laid over them.
        Rasteriser.Flush();
    }

    /// <summary>
    /// Lets go of the meshes on the card once their scene has gone, and before the next is built, and gives back the
    /// memory that the scene held: then the least is held, so that the change of scene peaks no higher than either
    /// scene. Given back after the next scene was built, the two scenes' memory stood together for a few frames, some
    /// 25 MB above either. The pause, some tens of milliseconds, falls in the frame that builds the next scene, which is
    /// a long one anyway, and beneath the loading panel.
    /// </summary>
    public void LetGoOfScene()
    {
        isSettled = false;
        if (meshes.LetGoOfScene())
            FreedMemory.GiveBack();
    }

    /// <summary>
    /// Tells, for <see cref="Poses.Strike"/>, whether the cameras drawn in this frame may show an object. The interface's
    /// objects they always may; a camera left on beneath the window's, such as the factory's under the arena's, shows
    /// nothing.
    /// </summary>
    public Func<SceneObject, bool> Sight()
    {
        sights.Clear();
        var window = WindowCamera();
        for (var i = 0; i < OrthoCamera.Active.Count; i++)
        {
            var camera = OrthoCamera.Active[i];
            if (!camera.IsForUi && (camera.Target is not null || camera == window))
                sights.Add(new CameraView(camera));
        }
        return maySee ??= MaySee;
    }

    /// <summary>What a camera last drew into a target.</summary>
    public Texture2D? PictureOf(RenderTarget target) => pictures.TryGetValue(target, out var picture) ? picture.Texture : null;

    public void Dispose()
    {
        meshes.Dispose();
        particles.Dispose();
        foreach (var picture in pictures.Values)
            Raylib.UnloadRenderTexture(picture);
    }

    private static void Clear(Viewport area, Rgba color)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        Raylib.ClearBackground(new Color(color.R, color.G, color.B, color.A));
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// Whether the window smooths edges, which a picture of the ground would not; only a graphics card does, and that has
    /// no need of the picture.
    /// </summary>
    private static bool IsSmoothed => Raylib.IsWindowState(ConfigFlags.Msaa4xHint);

    /// <summary>The deepest of the world's cameras that draw into no target: the one whose scene the window shows.</summary>
    private static OrthoCamera? WindowCamera()
    {
        OrthoCamera? deepest = null;
        for (var i = 0; i < OrthoCamera.Active.Count; i++)
        {
            var camera = OrthoCamera.Active[i];
            if (camera.Target is null && !camera.IsForUi && (deepest is null || camera.Depth >= deepest.Depth))
                deepest = camera;
        }
        return deepest;
    }

    private bool MaySee(SceneObject node)
    {
        if (node.GetInParents<UiCanvas>() is not null)
            return true;
        foreach (var view in sights)
        {
            if (IsNearView(node, Limbs, view))
                return true;
        }
        return false;
    }

    private static bool IsNearView(SceneObject node, Vector3 reach, in CameraView view) =>
        view.Sees(new Box3(node.Position - reach, node.Position + reach));

    private static bool IsTargeted(RenderTarget target) => OrthoCamera.Active.Any(camera => camera.Target == target);

    /// <param name="area">In the framebuffer's pixels from its bottom left.</param>
    /// <param name="keepsGround">Whether the still ground may be kept as a picture between frames.</param>
    private void Render(OrthoCamera camera, uint framebuffer, Viewport area, bool keepsGround)
    {
        var view = new CameraView(camera, area.Height);
        Gather(view);
        var after = camera.Leap is { } leap ? new CameraView(camera, area.Height, leap) : (CameraView?)null;
        var isLandReady = after is { } next && IsReadied(next, SceneMeshes.LeapBudget, drawn: view);
        camera.Drawn(meshes.PaintShadows(view, isLandReady ? after : null) && isLandReady);

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Clear(area, camera.Background);
        Rlgl.EnableDepthTest();
        meshes.Draw(view, keepsGround ? (framebuffer, area, camera.Background) : null);
        particles.Draw(emitters, view);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthTest();
    }

    /// <summary>
    /// Builds some of the land of the view after a jump that is not built yet, and uploads its meshes; whether they all
    /// are. The casters of its land are added for its shadows to be painted.
    /// </summary>
    /// <param name="drawn">The view drawn in this frame, whose casters are added already.</param>
    /// <remarks>Like <see cref="Gather"/>, it walks every visual, so it is compiled optimised at its first call.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsReadied(in CameraView view, TimeSpan budget, in CameraView drawn)
    {
        var clock = Stopwatch.StartNew();
        var isReady = true;
        foreach (var visual in Visual.Shown)
        {
            if (visual is SceneryView scenery)
            {
                isReady &= meshes.Prepare(scenery, view, clock, budget, andAround: false);
                meshes.AddCasters(scenery, view, drawn);
            }
            else if (visual is MeshView mesh)
            {
                isReady &= meshes.Prepare(mesh, view, clock, budget);
            }
        }
        return isReady;
    }

    /// <summary>
    /// Readies beneath a cover, as far as a frame's budget allows, what the first frame to show a camera's view would
    /// otherwise meet new, in the order in which that frame needs it: the land that it takes in, the meshes that it draws
    /// and the shadows that it shows; once the view has been drawn unseen, the land round it. Whether the view is ready
    /// and time is left to draw it, which the camera is told too.
    /// </summary>
    /// <remarks>
    /// A scene's first view shown had all its shadows painted and much of its land built and uploaded at once, a third
    /// of a second without a graphics card, just as the loading panel gave way.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsReadiedBeneathCover(OrthoCamera camera, int pixelHeight)
    {
        var view = new CameraView(camera, pixelHeight);
        var clock = Stopwatch.StartNew();
        var budget = ReadyingBudget > SceneMeshes.CoveredBudget ? ReadyingBudget : SceneMeshes.CoveredBudget;
        var isReady = true;
        foreach (var visual in Visual.Shown)
        {
            if (visual is SceneryView scenery)
                isReady &= meshes.Prepare(scenery, view, clock, budget, andAround: false);
        }
        if (isReady)
        {
            foreach (var visual in Visual.Shown)
            {
                if (visual is MeshView mesh)
                    isReady &= meshes.Prepare(mesh, view, clock, budget);
            }
        }
        if (isReady && clock.Elapsed < budget)
        {
            foreach (var visual in Visual.Shown)
            {
                if (visual is SceneryView scenery)
                    meshes.AddCasters(scenery, view, drawn: null);
                else if (visual is MeshView mesh)
                    meshes.AddCaster(mesh);
            }
            isReady = meshes.PaintShadowsAhead(view);
        }

        // The view is first drawn unseen in a frame with time to spare, not on top of the last of its readying, and only
        // then is it ready to show.
        var wasDrawn = camera.IsReadyToShow;
        isReady &= clock.Elapsed < SceneMeshes.CoveredBudget;
        camera.Readied(isReady);
        if (!isReady)
            return false;
        if (wasDrawn)
        {
            var isBuiltAround = true;
            foreach (var visual in Visual.Shown)
            {
                if (visual is SceneryView scenery)
                    isBuiltAround &= meshes.Prepare(scenery, view, clock, SceneMeshes.CoveredBudget, andAround: true);
            }

            // The land is built in arrays that are let go once they are on the card, and the heaps kept their room,
            // some 15 to 25 MB, for as long as the scene was played: it is given back while the cover still hides the
            // pause, if the land is all built by then.
            if (isBuiltAround && !isSettled)
            {
                FreedMemory.GiveBack();
                isSettled = true;
            }
        }
        return true;
    }

    /// <remarks>
    /// It walks every visual in every frame, so the compiler would otherwise swap in its loop-optimised code in the midst
    /// of a call, a dozen milliseconds spent in a frame of play soon after loading; compiled once at the first frame, it
    /// costs a few beneath the loading panel.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather(in CameraView view)
    {
        emitters.Clear();
        captions.Clear();
        foreach (var visual in Visual.Shown)
        {
            switch (visual)
            {
                case MeshView mesh:
                    meshes.Add(mesh, view);
                    break;
                case SceneryView scenery:
                    meshes.Add(scenery, view);
                    break;
                case ParticleEmitter { IsPlaying: true } emitter
                    when IsNearView(emitter.Object, Stray + emitter.Style.Area, view):
                    if (emitter.Object.GetInParents<UiCanvas>() is null)
                        emitters.Add(emitter);
                    break;
                case WorldText caption when IsNearView(caption.Object, Stray, view):
                    captions.Add(caption);
                    break;
            }
        }
    }

    private RenderTexture2D PictureFor(RenderTarget target)
    {
        if (!pictures.TryGetValue(target, out var picture))
            pictures[target] = picture = Raylib.LoadRenderTexture(target.Width, target.Height);
        return picture;
    }

    private void DropUnusedPictures()
    {
        foreach (var (target, picture) in pictures)
        {
            if (!IsTargeted(target) && pictures.Remove(target))
                Raylib.UnloadRenderTexture(picture);
        }
    }
}
