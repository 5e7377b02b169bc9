namespace Anvilmarch.Dev;

/// <summary>The one window of the developers' tools, opened when the first picture is asked for.</summary>
public static class DevWindow
{
    private static GameWindow? shared;

    /// <summary>In pixels; set it before the first picture.</summary>
    public static int Height { get; set; } = 960;

    /// <summary>Pictures show the edges that a graphics card draws. To time frames as players get them, clear it first.</summary>
    public static bool AlwaysSmooth { get; set; } = true;

    public static GameWindow Shared => shared ??= new GameWindow(Height, AlwaysSmooth);
}
