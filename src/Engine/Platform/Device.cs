namespace Anvilmarch.Engine;

/// <summary>What the game may know and ask of the machine it runs on.</summary>
public static class Device
{
    /// <summary>The screen as the game sees it, whatever the window's size.</summary>
    public static readonly Vector2 ScreenSize = new(1080, 1920);

    private static readonly RunLocal<int> frameRate = new(() => World.StepsPerSecond);
    private static readonly RunLocal<bool> keepsScreenAwake = new();
    private static readonly RunLocal<string?> abortReason = new();

    public static PlatformKind Platform => World.Current.Host.Platform;

    public static bool IsPhone => Platform != PlatformKind.Desktop;

    /// <inheritdoc cref="Host.Language"/>
    public static string Language => World.Current.Host.Language;

    public static string Model => World.Current.Host.DeviceModel;

    /// <summary>The most frames a second that the window draws. The simulation always steps 60 times.</summary>
    public static ref int FrameRate => ref frameRate.Value;

    /// <summary>A wish that only a phone grants; a desktop keeps its own screen saver.</summary>
    public static ref bool KeepsScreenAwake => ref keepsScreenAwake.Value;

    /// <summary>Why the game cannot go on, once it has said so.</summary>
    public static string? AbortReason => abortReason.Value;

    /// <summary>Asks the program to tell the player <paramref name="reason"/> and end with a failure.</summary>
    public static void Abort(string reason) => abortReason.Value ??= reason;

    /// <summary>Opens a web address in the browser. Any other kind of address is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            World.Current.Host.Browser?.Invoke(uri);
        else
            Log.Info($"Not opening \"{address}\": it is not a web address.");
    }
}
