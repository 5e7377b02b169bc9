namespace Anvilmarch.Desktop;

/// <summary>Sorts the meshes in view into passes, solid ones first, and draws them over fresh ground shadows.</summary>
internal sealed class SceneMeshes : IDisposable
{
    private readonly GpuMeshes meshes = new();
    private readonly GroundShadows shadows;
    private readonly MeshPass upright = new(Shading.Lit);
    private readonly MeshPass belts = new(Shading.Flow, shadowed: true);
    private readonly MeshPass floors = new(Shading.Lit, shadowed: true);
    private readonly MeshPass land = new(Shading.Lit, shadowed: true);
    private readonly MeshPass liquids = new(Shading.Liquid, shadowed: true);
    private readonly MeshPass marks = new(Shading.Blended, seeThrough: true);
    private readonly MeshPass ghosts = new(Shading.Lit, seeThrough: true);
    private readonly MeshPass lights = new(Shading.Additive, seeThrough: true);
    private readonly MeshPass[] passes;
    private Daylight light = Daylight.Noon;

    public SceneMeshes()
    {
        shadows = new GroundShadows(meshes);
        passes = [upright, belts, floors, land, liquids, marks, ghosts, lights];
    }

    public void Add(MeshView shown, in CameraView view)
    {
        if (shown.Mesh is not { } mesh)
            return;
        if (shown.CastsShadow)
            shadows.AddCaster(mesh, Poses.RestMatrixOf(shown.Object));

        ref readonly var matrix = ref shown.Object.WorldMatrix;
        var bounds = mesh.Bounds.Transformed(matrix);
        if (!view.Sees(bounds))
            return;

        var material = shown.Material;
        var pass = PassFor(material.Shading) ?? (material.Color.A < 1 ? ghosts : IsFloor(bounds) ? floors : upright);
        pass.Queue.Add(meshes.Of(mesh, highestFirst: pass == floors),
            MeshInstance.Of(matrix, material.Color, material.GetFloat(SurfaceMaterial.SpeedProperty, 1)));
    }

    public void Add(SceneryView scenery, in CameraView view)
    {
        // Squares somewhat out of view are taken too: their trees lean into it, and their shadows fall on tiles that do.
        const float reach = 13;
        var wanted = scenery.Extent.Intersect(view.Ground.Grown(reach));
        if (wanted.IsEmpty)
            return;

        light = scenery.Light;
        foreach (var square in new Squares(wanted, SceneryView.SquareSize))
        {
            if (!view.SeesGround(square.Grown(reach)))
                continue;
            foreach (var patch in scenery.PatchesOf(square))
                Add(patch, view);
        }
    }

    /// <summary>Paints into a picture of its own, so it comes before the camera's target is chosen.</summary>
    public void PaintShadows(in CameraView view) => shadows.Paint(view);

    public void Draw(in CameraView view)
    {
        foreach (var pass in passes)
            pass.Draw(view, light, shadows.Texture);
        meshes.EndFrame();
    }

    public void Dispose()
    {
        foreach (var pass in passes)
            pass.Dispose();
        shadows.Dispose();
        meshes.Dispose();
    }

    /// <summary>Whether a mesh is low and broad enough to be, or to include, a piece of paving.</summary>
    private static bool IsFloor(in Box3 bounds) => bounds.Min.Y < 0.15f && bounds.Size.X + bounds.Size.Z > 3;

    private void Add(SceneryPatch patch, in CameraView view)
    {
        if (patch.CastsShadow)
            shadows.AddCaster(patch.Mesh, Matrix4x4.Identity);
        if (!view.Sees(patch.Mesh.Bounds))
            return;

        var lookingAlong = Vector3.Round(view.Forward * 32);
        var pass = PassFor(patch.Shading) ?? (patch.CastsShadow ? upright : land);
        pass.Queue.Add(meshes.Of(patch.Mesh, lookingAlong, highestFirst: pass == land), MeshInstance.Of(Matrix4x4.Identity, Rgba.White));
    }

    private MeshPass? PassFor(Shading shading) => shading switch
    {
        Shading.Flow => belts,
        Shading.Liquid => liquids,
        Shading.Blended => marks,
        Shading.Additive => lights,
        _ => null,
    };
}
