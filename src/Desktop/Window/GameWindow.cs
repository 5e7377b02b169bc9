using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>The portrait window, and the drawing of the current world into it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Anvilmarch";

    private const float ShareOfDesktopHeight = 0.88f;
    private const int SmallestHeight = 480;

    private static readonly Color Letterbox = new(30, 22, 18);

    private readonly SceneRenderer scene;
    private readonly UiRenderer ui;

    /// <summary>The world drawn last, whose changes of scene this window follows.</summary>
    private World? watched;

    /// <param name="height">In pixels; with none, the window is sized to fit the desktop.</param>
    /// <param name="alwaysSmooth">Smooths edges even without a graphics card, where that doubles the cost of a frame.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public unsafe GameWindow(int? height = null, bool alwaysSmooth = false)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new LaunchException("There is no display to open a window on (DISPLAY is not set).");

        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        if (alwaysSmooth || HasGraphicsCard)
            flags |= ConfigFlags.Msaa4xHint;
        // Elsewhere a window is measured in real pixels, and is sharp as it is.
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(WidthFor(height ?? SmallestHeight), height ?? SmallestHeight, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        if (height is null)
            FitDesktop();
        SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        var painter = new ScreenPainter(ShippedAssets.Library.Find<SpriteAtlas>(SpriteAtlas.AssetPath)!);
        scene = new SceneRenderer(painter);
        ui = new UiRenderer(painter) { CameraPicture = scene.PictureOf };
    }

    public Viewport Viewport => Viewport.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    // Smoothing must be asked for before there is a context to question, so this goes by the device files of the drivers.
    private static bool HasGraphicsCard =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    /// <summary>Draws the current world, shows it, and takes in the events that came meanwhile.</summary>
    /// <param name="readyingBudget">
    /// What the frame may spend readying a scene beneath a cover before it is shown; the usual share, unless given.
    /// </param>
    public void Present(TimeSpan? readyingBudget = null)
    {
        scene.ReadyingBudget = readyingBudget ?? SceneMeshes.CoveredBudget;
        Draw();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the current world and writes what the window shows to a PNG file.</summary>
    public void Capture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Draw();
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        bool written = Raylib.ExportImage(picture, file);
        Raylib.UnloadImage(picture);
        if (!written)
            throw new IOException($"The picture {file} could not be written.");
    }

    public void Dispose() => Raylib.CloseWindow();

    private static int WidthFor(int height) => (int)(height * Device.ScreenSize.X / Device.ScreenSize.Y);

    private static void FitDesktop()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Clamp((int)(desktop.Y * ShareOfDesktopHeight), SmallestHeight, (int)Device.ScreenSize.Y);
        var corner = Raylib.GetMonitorPosition(monitor) + (desktop - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void SetIcon()
    {
        var icon = Raylib.LoadImage(Path.Combine(ShippedAssets.Folder, "icon.png"));
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    // The library goes on into a crash after it fails to make a window, so the program has to end from here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("No window could be opened: the game needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
        if (message.StartsWith("SHADER", StringComparison.Ordinal) || level >= (int)TraceLogLevel.Error)
            Console.Error.WriteLine(message);
    }

    private void Draw()
    {
        Watch(World.Current);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Letterbox);
        using (Poses.Strike(scene.Sight()))
        {
            ui.Collect();
            scene.Draw(Viewport, intoWindow: !ui.HidesScene);
            ui.Draw(Viewport, foreseesBeneath: scene.IsReadying);
        }
    }

    /// <summary>
    /// Follows the changes of scene of the world drawn, which steps on the thread that draws it: what a scene held on the
    /// card, and in memory, is let go of as soon as it has gone.
    /// </summary>
    private void Watch(World world)
    {
        if (world == watched)
            return;
        watched = world;
        world.SceneLeft += scene.LetGoOfScene;
    }
}
