namespace Anvilmarch.Engine;

/// <summary>The platform's own half of the game: it takes analytics and hands back remote tuning.</summary>
public interface INativeModule
{
    /// <summary>Opens the way back. Both callbacks are called on the game's thread, between frames.</summary>
    void Connect(Action<string> onMessage, Action<string> onLog);

    /// <summary>Takes a message whose first element names its kind; true when it was understood.</summary>
    bool FromEngine(string[] message);
}
