namespace Anvilmarch.Engine;

/// <summary>A packed sound and the file that holds it.</summary>
public sealed record AudioClip(string Name, string File, float Seconds);
