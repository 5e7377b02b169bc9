namespace Anvilmarch.Engine;

/// <summary>One particle as it is drawn now: a sprite at a world position, turned by an angle in degrees.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Rotation, Rgba Color);
