/*
 * Holds one fixed factory layout for each chapter, saying where each trade's line stands, which
 * belt plan it follows and how it is supplied. Of picks the layout by chapter number, and the
 * scene builder then reads Lines by position and aims its camera at MiddleLine.
 */
namespace Anvilmarch.Content;

/// <summary>How one chapter's factory is arranged.</summary>
/// <param name="Lines">Ore, wood and gem.</param>
/// <param name="Paving">The colour of the yards.</param>
public sealed record FactoryPlan(IReadOnlyList<LineSite> Lines, Paint Paving, bool HasWheatfield = false)
{
    // Side by side on the screen, with the middle one right below the battlefield.
    private static readonly Vector2 Left = new(12, 1);
    /// <summary>
    /// MiddleLine finds its line by comparing origins with this value, so each layout must put
    /// exactly one line here; with none or two, Single throws.
    /// </summary>
    private static readonly Vector2 Middle = new(-6, -2);
    private static readonly Vector2 Right = new(-26.5f, -1.5f);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the three
    /// positions, or the lines would all be placed at (0, 0).
    /// </summary>
    private static readonly FactoryPlan[] ByChapter =
    [
        new(
        [
            new(Trade.Ore, Middle, LinePlans.Switchback),
            new(Trade.Wood, Left, LinePlans.Sweep),
            new(Trade.Gem, Right, LinePlans.Switchback),
        ], 0xe6cd9a, HasWheatfield: true),
        new(
        [
            new(Trade.Ore, Right, LinePlans.Sweep.Winding()) { CalculatedBelts = true },
            new(Trade.Wood, Middle, LinePlans.Counterflow),
            new(Trade.Gem, Left, LinePlans.Switchback),
        ], 0xf0dcb4),
        new(
        [
            new(Trade.Ore, Left, LinePlans.Switchback, Supply.Machines),
            new(Trade.Wood, Right, LinePlans.Switchback.Winding()),
            new(Trade.Gem, Middle, LinePlans.Sweep.Serpentine()) { CalculatedBelts = true },
        ], 0xc9cbd8),
        new(
        [
            new(Trade.Ore, Middle, LinePlans.Switchback.Winding(), Supply.MachinesAndWarehouse),
            new(Trade.Wood, Left, LinePlans.Sweep.Serpentine()),
            new(Trade.Gem, Right, LinePlans.Counterflow),
        ], 0xdccfa2, HasWheatfield: true),
        new(
        [
            new(Trade.Ore, Right, LinePlans.Switchback, Supply.MachinesAndWarehouse),
            new(Trade.Wood, Left, LinePlans.Sweep.Winding()) { CalculatedBelts = true },
            new(Trade.Gem, Middle, LinePlans.Switchback.Serpentine(), Supply.Machines),
        ], 0xd8bfa6),
    ];

    /// <summary>The line that the camera shows first.</summary>
    public LineSite MiddleLine => Lines.Single(line => line.Origin == Middle);

    /// <summary>
    /// Chapter 1 takes entry 0, so a new chapter needs its layout at the matching place; without
    /// one this throws.
    /// </summary>
    public static FactoryPlan Of(Chapter chapter) => ByChapter[chapter.Number - 1];
}
