namespace Anvilmarch.Engine;

/// <summary>The save cannot be opened at all. The message is meant for the player.</summary>
public sealed class SaveUnavailableException(string message, Exception cause) : Exception(message, cause);
