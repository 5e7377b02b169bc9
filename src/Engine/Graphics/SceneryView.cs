namespace Anvilmarch.Engine;

/// <summary>Land that never moves, in world space. It is built when first drawn, so a run without a window never pays for it.</summary>
public sealed class SceneryView(Func<IReadOnlyList<SceneryPatch>> build) : Visual
{
    private IReadOnlyList<SceneryPatch>? patches;

    public IReadOnlyList<SceneryPatch> Patches => patches ??= build();

    public Daylight Light { get; init; } = Daylight.Noon;
}
