namespace Anvilmarch.Content;

/// <summary>Hangs meshes and effects under a scene object. Each method returns the new child.</summary>
public static class ModelParts
{
    /// <summary>How far above the ground things that lie on it are drawn, clear of paving.</summary>
    private const float MarkHeight = 0.11f;

    private static readonly Paint Shade = 0x1c2440;

    /// <summary>An empty child: an anchor, a pivot or a group.</summary>
    public static SceneObject Child(this SceneObject parent, string name, Vector3 at = default, Vector3 turn = default) =>
        new(name, parent) { LocalPosition = at, LocalEulerAngles = turn };

    /// <summary>A mesh that casts no shadow: for anything that the game moves about.</summary>
    public static SceneObject Part(
        this SceneObject parent, string name, MeshData mesh, Vector3 at = default, Vector3 turn = default) =>
        parent.Child(name, at, turn).Showing(new MeshView { Mesh = mesh });

    /// <summary>A mesh that stays put (clips may still animate it) and casts a real shadow: buildings and furniture.</summary>
    public static SceneObject Fixture(
        this SceneObject parent, string name, MeshData mesh, Vector3 at = default, Vector3 turn = default) =>
        parent.Child(name, at, turn).Showing(new MeshView { Mesh = mesh, CastsShadow = true });

    /// <summary>A mesh drawn another way: liquid, a see-through mark, or added light.</summary>
    public static SceneObject Surface(
        this SceneObject parent, string name, MeshData mesh, Shading shading, Vector3 at = default) =>
        parent.Child(name, at).Showing(new MeshView { Mesh = mesh, Material = new SurfaceMaterial { Shading = shading } });

    /// <summary>A belt whose slats travel along a ribbon, or along +Z on any other shape.</summary>
    public static SceneObject Belt(
        this SceneObject parent, string name, MeshData mesh, Vector3 at = default, Vector3 turn = default) =>
        parent.Child(name, at, turn)
            .Showing(new MeshView { Mesh = mesh, Material = new SurfaceMaterial(FacilityRoom.BeltShader) { Shading = Shading.Flow } });

    /// <summary>The soft round shadow under something that walks.</summary>
    public static SceneObject BlobShadow(this SceneObject parent, float radius)
    {
        var mesh = Meshes.Of("BlobShadow", blob => blob
            .Disc(default, 0.6f, Shade.Faded(0.36f), sides: 12)
            .Ring(default, 0.6f, 1.15f, Shade.Faded(0.36f), Shade.Faded(0), sides: 12));
        return parent.Surface("Shadow", mesh, Shading.Blended, new(0, MarkHeight, 0)).Scaled(radius);
    }

    /// <summary>A pool of light on the ground.</summary>
    public static SceneObject LightPool(this SceneObject parent, string name, float radius, Paint light, Vector3 at = default)
    {
        var mesh = Meshes.Of(("LightPool", light), pool => pool.Disc(default, 1, light.Faded(0.5f), light.Faded(0), sides: 20));
        return parent.Surface(name, mesh, Shading.Additive, at + new Vector3(0, MarkHeight, 0)).Scaled(radius);
    }

    /// <summary>
    /// An effect of one or more layers from <see cref="ParticleStyles"/>. Scale it to resize it; about 100 suits a
    /// canvas.
    /// </summary>
    public static SceneObject Effect(this SceneObject parent, string name, Vector3 at, params ParticleStyle[] layers) =>
        parent.Child(name, at).Emitting(layers);

    /// <summary>Makes this object itself the root of an effect, and returns it.</summary>
    public static SceneObject Emitting(this SceneObject root, params ParticleStyle[] layers)
    {
        root.Add(new ParticleEmitter { Style = layers[0] });
        foreach (var layer in layers.Skip(1))
            root.Child("Layer").Add(new ParticleEmitter { Style = layer });
        return root;
    }

    /// <summary>Lets this object play one clip by itself, and returns it.</summary>
    public static SceneObject Playing(this SceneObject node, Clip clip, float skipSeconds = 0)
    {
        node.Add(new ClipPlayer().Add("Idle", clip)).Skip(skipSeconds);
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    private static SceneObject Showing(this SceneObject node, MeshView view)
    {
        node.Add(view);
        return node;
    }
}
