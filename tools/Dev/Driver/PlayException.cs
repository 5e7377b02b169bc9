namespace Anvilmarch.Dev;

/// <summary>The game did not allow what a script or test tried to do, or logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
