namespace Anvilmarch.Engine;

/// <summary>All the scenery of one look within one square of the map, merged so that it is culled and drawn at once.</summary>
public sealed record SceneryPatch(MeshData Mesh, Shading Shading, bool CastsShadow);
