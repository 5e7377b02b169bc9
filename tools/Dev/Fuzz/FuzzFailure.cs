namespace Anvilmarch.Dev;

/// <summary>A rule of the game that a random action broke.</summary>
public sealed class FuzzFailure(string message) : Exception(message);
