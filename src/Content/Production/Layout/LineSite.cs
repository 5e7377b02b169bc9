namespace Anvilmarch.Content;

/// <summary>One line of one chapter: where it stands, and how it is laid out and supplied.</summary>
/// <param name="Origin">The (x, z) that the plan's points count from.</param>
public sealed record LineSite(Trade Trade, Vector2 Origin, LinePlan Plan, Supply Supply = Supply.Collectors)
{
    /// <summary>Whether the first run of each belt makes its own slots when the line starts.</summary>
    public bool CalculatedBelts { get; init; }

    public IEnumerable<Plot> Yards => Plan.Yards.Select(yard => new Plot(yard.Min + Origin, yard.Max + Origin));

    /// <summary>The world position of a point of the plan.</summary>
    public Vector3 At(Vector2 point) => (Origin + point).OnGround();
}
