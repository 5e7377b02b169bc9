namespace Anvilmarch.Engine;

/// <summary>What one ad view earned.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string UnitId, string Placement);
