namespace Anvilmarch.Engine;

/// <summary>
/// Land that never moves, in world space. Each square of it is built when it first comes near the view, so a run
/// without a window never pays for it.
/// </summary>
/// <remarks>
/// A square's patches stay for good, but their vertices only while the drawing needs them: once let go, they are built
/// again from the same square when asked for, which the builder must do the same way each time.
/// </remarks>
public sealed class SceneryView(Box2 extent, Func<Box2, SceneryPatch[]> build) : Visual
{
    public const float SquareSize = 8;

    private readonly Dictionary<Box2, SceneryPatch[]> built = [];

    /// <summary>The ground that the land covers.</summary>
    public Box2 Extent => extent;

    public Daylight Light { get; init; } = Daylight.Noon;

    /// <summary>Whether a square has been built already.</summary>
    public bool Has(Box2 square) => built.ContainsKey(square);

    public SceneryPatch[] PatchesOf(Box2 square) =>
        built.TryGetValue(square, out var known) ? known : built[square] = build(square);

    /// <summary>Lets go of the vertices of a square's patches, to be built again when next asked for.</summary>
    public void LetGo(Box2 square)
    {
        if (!built.TryGetValue(square, out var patches))
            return;
        foreach (var patch in patches)
        {
            if (patch.IsHeld)
                patch.LetGo(() => Regrow(square, patch));
        }
    }

    /// <summary>Builds a square again and hands its patches back their vertices; those of one patch it returns.</summary>
    private MeshData Regrow(Box2 square, SceneryPatch asked)
    {
        var patches = built[square];
        var again = build(square);
        if (again.Length != patches.Length)
            throw new InvalidOperationException($"The land of {square} grew {again.Length} patches, not {patches.Length}, the second time.");

        MeshData? mesh = null;
        for (var i = 0; i < patches.Length; i++)
        {
            if (again[i].Bounds != patches[i].Bounds || again[i].Shading != patches[i].Shading)
                throw new InvalidOperationException($"The land of {square} grew otherwise the second time.");
            if (patches[i] == asked)
                mesh = again[i].Mesh;
            else if (!patches[i].IsHeld)
                patches[i].Hold(again[i].Mesh);
        }

        return mesh!;
    }
}
