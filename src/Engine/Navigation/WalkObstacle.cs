namespace Anvilmarch.Engine;

/// <summary>
/// Ground that agents walk round, such as a building's. Their centres may touch its edge, so allow for their girth.
/// </summary>
public sealed class WalkObstacle : GroundMarker;
