using System.Diagnostics;

namespace Anvilmarch.Desktop;

/// <summary>Sorts the meshes in view into passes, solid ones first, and draws them over fresh ground shadows.</summary>
internal sealed class SceneMeshes : IDisposable
{
    // Squares somewhat out of view are taken too: their trees lean into it, and their shadows fall on tiles that do.
    private const float Reach = 13;

    /// <summary>How far beyond the view's reach land is built ahead, for the camera's glides to the buildings.</summary>
    private const float Ahead = 12;

    /// <summary>
    /// A mesh that spans fewer pixels than this is drawn coarse: a fighter's head in the dungeon in a window 960 pixels
    /// tall, but not in one of the usual size, where its corners would show.
    /// </summary>
    private const float CoarseBelowPixels = 48;

    /// <summary>
    /// What a frame under a cover may spend readying a view not shown yet. The loading panel's bar counts steps, and the
    /// steps owed are kept there, so a longer frame only makes it move in larger strides.
    /// </summary>
    public static readonly TimeSpan CoveredBudget = TimeSpan.FromMilliseconds(16);

    /// <summary>What a frame in view may spend building the land round the camera's next jump.</summary>
    public static readonly TimeSpan LeapBudget = TimeSpan.FromMilliseconds(3);

    private readonly GpuMeshes meshes = new();
    private readonly GroundShadows shadows;
    private readonly MeshPass upright = new(Shading.Lit);
    private readonly MeshPass belts = new(Shading.Flow, shadowed: true);
    private readonly MeshPass floors = new(Shading.Lit, shadowed: true);
    private readonly MeshPass stirringFloors = new(Shading.Lit, shadowed: true);
    private readonly MeshPass land = new(Shading.Lit, shadowed: true);
    private readonly MeshPass liquids = new(Shading.Liquid, shadowed: true);
    private readonly MeshPass marks = new(Shading.Blended, seeThrough: true);
    private readonly MeshPass ghosts = new(Shading.Lit, seeThrough: true);
    private readonly MeshPass lights = new(Shading.Additive, seeThrough: true);
    private readonly MeshPass[] passes;
    private readonly StillGround ground;
    private readonly List<Box2> unbuilt = [];
    private Daylight light = Daylight.Noon;
    private string drawnScene = "";

    public SceneMeshes()
    {
        shadows = new GroundShadows(meshes);
        passes = [upright, belts, floors, land, stirringFloors, liquids, marks, ghosts, lights];
        ground = new StillGround(meshes, [floors, land]);
    }

    public void Add(MeshView shown, in CameraView view)
    {
        if (shown.Mesh is null)
            return;
        AddCaster(shown);
        if (!IsSeen(shown, view, out var mesh, out var pass))
            return;

        var material = shown.Material;
        var uploaded = meshes.Of(mesh, highestFirst: pass == floors);
        var instance = MeshInstance.Of(shown.Object.WorldMatrix, material.Color, material.GetFloat(SurfaceMaterial.SpeedProperty, 1));
        if (pass == floors && !ground.IsStill(shown, uploaded, instance, view.ToClip))
            pass = stirringFloors;
        pass.Queue.Add(uploaded, instance);
    }

    /// <summary>Adds a placed mesh, if it casts a shadow, to those whose shadows are painted next, wherever it stands.</summary>
    public void AddCaster(MeshView shown)
    {
        if (shown is { Mesh: { } mesh, CastsShadow: true })
            shadows.AddCaster(mesh, Poses.RestMatrixOf(shown.Object));
    }

    /// <summary>
    /// Uploads the mesh that a view will draw of a placed mesh, if the clock allows; whether the mesh is uploaded, or not seen.
    /// </summary>
    public bool Prepare(MeshView shown, in CameraView view, Stopwatch clock, TimeSpan budget)
    {
        if (shown.Mesh is null || !IsSeen(shown, view, out var mesh, out var pass))
            return true;
        if (meshes.Has(mesh, highestFirst: pass == floors))
            return true;
        if (clock.Elapsed > budget)
            return false;
        meshes.Of(mesh, highestFirst: pass == floors);
        return true;
    }

    public void Add(SceneryView scenery, in CameraView view)
    {
        var wanted = scenery.Extent.Intersect(view.Ground.Grown(Reach));
        if (wanted.IsEmpty)
            return;

        light = scenery.Light;
        var lookingAlong = LookingAlong(view);
        foreach (var square in new Squares(wanted, SceneryView.SquareSize))
        {
            if (!Takes(scenery, view, square))
                continue;
            var isUploaded = true;
            foreach (var patch in scenery.PatchesOf(square))
            {
                Add(patch, view, lookingAlong);
                isUploaded &= IsUploaded(patch, lookingAlong) && (!patch.CastsShadow || meshes.Has(patch));
            }

            // The card holds the square now, as it is drawn and as it casts its shadows.
            if (isUploaded)
                scenery.LetGo(square);
        }
    }

    /// <summary>
    /// Adds the shadow casters of the land that a view will take in, as far as it is built, but not of the land that the
    /// view drawn in this frame takes in, if any, whose casters are added already.
    /// </summary>
    public void AddCasters(SceneryView scenery, in CameraView view, in CameraView? drawn)
    {
        var wanted = scenery.Extent.Intersect(view.Ground.Grown(Reach));
        if (wanted.IsEmpty)
            return;

        foreach (var square in new Squares(wanted, SceneryView.SquareSize))
        {
            if (!Takes(scenery, view, square) || drawn is { } now && Takes(scenery, now, square) || !scenery.Has(square))
                continue;
            foreach (var patch in scenery.PatchesOf(square))
            {
                if (patch.CastsShadow)
                    shadows.AddCaster(patch);
            }
        }
    }

    /// <summary>
    /// Builds and uploads the squares of land that the view takes in and, if asked, those round it, not built yet or let go
    /// of and no longer on the card, nearest first, for as long as a frame's budget allows, so that the frames in which
    /// the camera first shows them need not. The card then holds them, so their vertices are let go.
    /// </summary>
    /// <returns>Whether all the squares asked for are built: those that the view takes in, and if asked, those round it.</returns>
    public bool Prepare(SceneryView scenery, in CameraView view, Stopwatch clock, TimeSpan budget, bool andAround)
    {
        var centre = view.Ground.Center;
        var lookingAlong = LookingAlong(view);
        unbuilt.Clear();
        foreach (var square in new Squares(scenery.Extent.Intersect(view.Ground.Grown(Reach + Ahead)), SceneryView.SquareSize))
        {
            if (!IsReady(scenery, square, lookingAlong) && (andAround || Takes(scenery, view, square)))
                unbuilt.Add(square);
        }
        unbuilt.Sort((a, b) => Vector2.DistanceSquared(a.Center, centre).CompareTo(Vector2.DistanceSquared(b.Center, centre)));

        foreach (var square in unbuilt)
        {
            if (clock.Elapsed > budget)
                break;
            foreach (var patch in scenery.PatchesOf(square))
            {
                meshes.Of(patch, lookingAlong, highestFirst: PassOf(patch) == land);
                if (patch.CastsShadow)
                    meshes.Of(patch);
            }

            scenery.LetGo(square);
        }

        foreach (var square in unbuilt)
        {
            if (!IsReady(scenery, square, lookingAlong) && (andAround || Takes(scenery, view, square)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Paints the shadows in view, and some of those in the view after a jump; whether those are all painted. It paints
    /// into a picture of its own, so it comes before the camera's target is chosen.
    /// </summary>
    public bool PaintShadows(in CameraView view, in CameraView? after) => shadows.Paint(view, after);

    /// <summary>Paints some of the shadows of a view not drawn yet, over the casters added; whether those are all painted.</summary>
    public bool PaintShadowsAhead(in CameraView view) => shadows.PaintAhead(view);

    /// <param name="window">Where the window's own view is drawn, whose still ground is kept as a picture; none for a target.</param>
    /// <remarks>
    /// The window's still ground is put back first, and the upright meshes are handed to the rasteriser as soon as they
    /// are laid: its workers then fill their pixels while this thread lays the rest, where the picture of the ground,
    /// read after them, had this thread wait for all of them.
    /// </remarks>
    public void Draw(in CameraView view, (uint Framebuffer, Viewport Area, Rgba Background)? window)
    {
        if (window is { } into)
            ground.Restore(view, light, shadows, into.Framebuffer, into.Area, into.Background);
        foreach (var pass in passes)
        {
            pass.Draw(view, light, shadows.Texture);
            if (pass == upright)
                Rasteriser.Flush();
        }

        // What a new scene readied beneath its cover but does not draw in its first frame is let go as well, to be built
        // again when it is wanted: kept, the land readied far round the view raised the peak by some 6 MB.
        if (Scenes.LoadedName != drawnScene)
        {
            drawnScene = Scenes.LoadedName;
            meshes.ForgetUnused();
        }
        meshes.EndFrame();
    }

    /// <summary>
    /// Lets go of every mesh once a scene has gone, ahead of any of the next one's; whether the card held any. Kept to be
    /// freed as unseen, they would sit beside the new scene's for a minute or two.
    /// </summary>
    public bool LetGoOfScene() => meshes.ForgetAll();

    public void Dispose()
    {
        foreach (var pass in passes)
            pass.Dispose();
        ground.Dispose();
        shadows.Dispose();
        meshes.Dispose();
    }

    /// <summary>Whether a view sees a placed mesh; if so, which mesh it draws, coarse or not, and in which pass.</summary>
    private bool IsSeen(MeshView shown, in CameraView view, out MeshData mesh, out MeshPass pass)
    {
        mesh = shown.Mesh!;
        pass = upright;
        var bounds = mesh.Bounds.Transformed(shown.Object.WorldMatrix);
        if (!view.Sees(bounds))
            return false;
        if (MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) * view.PixelsPerUnit < CoarseBelowPixels)
            mesh = mesh.Coarse;

        var material = shown.Material;
        pass = PassFor(material.Shading) ?? (material.Color.A < 1 ? ghosts : IsFloor(bounds) ? floors : upright);
        return true;
    }

    /// <summary>Whether a view takes in a square of land: its trees may lean into it, and their shadows fall on tiles that do.</summary>
    private static bool Takes(SceneryView scenery, in CameraView view, Box2 square) =>
        !scenery.Extent.Intersect(view.Ground.Grown(Reach)).Intersect(square).IsEmpty && view.SeesGround(square.Grown(Reach));

    /// <summary>Whether a mesh is low and broad enough to be, or to include, a piece of paving.</summary>
    private static bool IsFloor(in Box3 bounds) => bounds.Min.Y < 0.15f && bounds.Size.X + bounds.Size.Z > 3;

    /// <summary>The way from which a view sees land, rounded so that a small turn keeps its patches' uploads.</summary>
    private static Vector3 LookingAlong(in CameraView view) => Vector3.Round(view.Forward * 32);

    private void Add(SceneryPatch patch, in CameraView view, Vector3 lookingAlong)
    {
        if (patch.CastsShadow)
            shadows.AddCaster(patch);
        if (!view.Sees(patch.Bounds))
            return;

        var pass = PassOf(patch);
        pass.Queue.Add(meshes.Of(patch, lookingAlong, highestFirst: pass == land), MeshInstance.Of(Matrix4x4.Identity, Rgba.White));
    }

    /// <summary>Whether the card holds a patch as a view looking along this way draws it.</summary>
    private bool IsUploaded(SceneryPatch patch, Vector3 lookingAlong) =>
        meshes.Has(patch, lookingAlong, highestFirst: PassOf(patch) == land);

    /// <summary>Whether a square is built, and, if its vertices are let go, on the card as a view looking along this way draws it.</summary>
    private bool IsReady(SceneryView scenery, Box2 square, Vector3 lookingAlong)
    {
        if (!scenery.Has(square))
            return false;
        foreach (var patch in scenery.PatchesOf(square))
        {
            if (!patch.IsHeld && !IsUploaded(patch, lookingAlong))
                return false;
        }
        return true;
    }

    private MeshPass PassOf(SceneryPatch patch) => PassFor(patch.Shading) ?? (patch.CastsShadow ? upright : land);

    private MeshPass? PassFor(Shading shading) => shading switch
    {
        Shading.Flow => belts,
        Shading.Liquid => liquids,
        Shading.Blended => marks,
        Shading.Additive => lights,
        _ => null,
    };
}
