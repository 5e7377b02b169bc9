namespace Anvilmarch.Engine;

/// <summary>The ad that a notice is about. Revenue is in US dollars.</summary>
public sealed record AdInfo(string UnitId, string Network, string NetworkPlacement, string Placement, double Revenue);
