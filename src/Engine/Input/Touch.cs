namespace Anvilmarch.Engine;

/// <summary>One finger on the screen.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
