namespace Anvilmarch.Content;

/// <summary>What is built on a chapter's land, so that the scenery can grow around it. Points are (x, z).</summary>
/// <param name="Clearings">Ground that buildings, belts, fields and the battle stand on: no props here.</param>
/// <param name="Paths">Roads for the scenery to draw and keep free.</param>
/// <param name="View">Where the centre of the screen can be panned to.</param>
/// <param name="Floors">Paving and floors, rectangles with rounded corners of the given radius, that hide the ground.</param>
public sealed record SitePlan(
    IReadOnlyList<Plot> Clearings, IReadOnlyList<Footpath> Paths, Plot View, IReadOnlyList<(Plot Area, float Rounding)> Floors);
