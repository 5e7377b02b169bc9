namespace Anvilmarch.Game;

/// <summary>Runs the tutorial's one-time callbacks.</summary>
public static class Once
{
    /// <summary>Clears the callback and then runs it, so that it may set the next one.</summary>
    public static void Run(ref Action? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }
}
