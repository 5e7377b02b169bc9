namespace Anvilmarch.Engine;

/// <summary>Ground that agents may walk on. Areas that overlap or touch form one surface.</summary>
public sealed class WalkArea : GroundMarker;
