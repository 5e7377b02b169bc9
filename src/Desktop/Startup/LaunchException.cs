namespace Anvilmarch.Desktop;

/// <summary>The game cannot run. The message is one line for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
