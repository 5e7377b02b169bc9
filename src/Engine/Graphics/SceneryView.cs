namespace Anvilmarch.Engine;

/// <summary>
/// Land that never moves, in world space. Each square of it is built when it first comes near the view, so a run
/// without a window never pays for it.
/// </summary>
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
}
