namespace Anvilmarch.Engine;

/// <summary>What a track of a clip changes.</summary>
public enum ClipChannel
{
    Position,
    Rotation,
    Scale,
    Alpha,
    Active,
}
