/*
 * Blocks the caller with a small window holding one message and one button. Show opens it, loads a
 * font holding the characters it will draw, then loops: Draw presents a frame, polls events as it
 * ends, and returns the button's rectangle, against which the loop tests the mouse. The latch is
 * read after that poll and rearmed at the end of the pass. A click, Enter, a window close or a
 * signal ends the loop, and the finally block releases the font before the window.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Anvilmarch.Desktop;

/// <summary>
/// Tells the player, in a window of its own, why the game cannot go on, until they close it. A game started from an icon
/// has no console, so without this it would only fail to open or vanish.
/// </summary>
public static class FailureScreen
{
    private const string Title = "Something went wrong";
    private const string CloseLabel = "Close";

    // The interface's own rounded face, when it is installed.
    private static readonly string FaceName = UiAssets.DefaultFont.Families[0].Name;

    /// <summary>
    /// The size at which one layout unit is one pixel; Draw scales its measures from it.
    /// </summary>
    private const int Width = 540;
    private const int Height = 960;
    /// <summary>
    /// Glyphs are rasterised once at this height and scaled when drawn, so the title at 34 units is
    /// magnified only once a unit passes about 1.4 pixels.
    /// </summary>
    private const int FontPixels = 48;

    private static readonly Color Backdrop = new(30, 22, 18);
    private static readonly Color Frame = new(96, 58, 30);
    private static readonly Color Rim = new(222, 170, 74);
    private static readonly Color Body = new(250, 236, 208);
    private static readonly Color Ink = new(74, 46, 26);
    private static readonly Color Cream = new(255, 246, 226);
    private static readonly Color Button = new(52, 142, 226);
    private static readonly Color ButtonPressed = new(36, 112, 190);
    private static readonly Color ButtonEdge = new(22, 70, 130);

    /// <summary>Shows <paramref name="message"/> where there is a display to show it on; the caller has printed it already.</summary>
    public static void Show(string message)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // The library reads these flags while it creates the window, so they have to come before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, GameWindow.Title);
        if (!Raylib.IsWindowReady())
            return;
        // Makes EndDrawing wait out the rest of each frame, so the loop does not spin.
        Raylib.SetTargetFPS(30);
        // This needs the open window, since the glyphs go into a texture. Any text Draw shows must
        // be in this string.
        var font = LoadFont(Title + CloseLabel + message);
        var latch = new ClickLatch();
        var (isDown, isPressingButton) = (false, false);
        var isToldToQuit = false;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOn);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOn);
        try
        {
            while (!Volatile.Read(ref isToldToQuit) && !Raylib.WindowShouldClose() && !Raylib.IsKeyPressed(KeyboardKey.Enter))
            {
                var button = Draw(message, font, isDown && isPressingButton);
                var isOnButton = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
                // A tap that came and went within one poll passes through both branches in this
                // pass: it counts as pressed here and as released just below.
                if (!isDown && latch.WasTouched)
                    (isDown, isPressingButton) = (true, isOnButton);
                if (isDown && ClickLatch.ReadsUp)
                {
                    isDown = false;
                    // The press must also have begun on the button, so dragging onto it or off it
                    // does not close the window.
                    if (isPressingButton && isOnButton)
                        break;
                }
                latch.Rearm(isUp: !isDown);
            }
        }
        finally
        {
            // The built-in font belongs to the library, which frees it with the window; only a
            // font loaded here is unloaded here.
            if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
                Raylib.UnloadFont(font);
            Raylib.CloseWindow();
        }

        void QuitOn(PosixSignalContext context)
        {
            // Cancelling the default action keeps the process alive, so the loop can end by itself
            // and run its cleanup. The handler runs on another thread, hence the volatile access
            // to the flag.
            context.Cancel = true;
            Volatile.Write(ref isToldToQuit, true);
        }
    }

    /// <summary>Draws one frame and takes in the events that came meanwhile; gives where the close button lies.</summary>
    private static Rectangle Draw(string message, Font font, bool isPressed)
    {
        float width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        // The tighter side decides, so the panel fits whatever the window's shape: at 1080 by 960
        // the ratios are 2 and 1, and a unit is one pixel.
        var unit = MathF.Min(width / Width, height / Height);
        // At the design size the panel spans 180 to 780 down the window, the button starts at 668
        // and the text at 300, which leaves 368 units for the message.
        var panel = new Rectangle(width / 2 - 250 * unit, height / 2 - 300 * unit, 500 * unit, 600 * unit);
        var header = panel with { Height = 84 * unit };
        var button = new Rectangle(width / 2 - 120 * unit, panel.Y + panel.Height - 112 * unit, 240 * unit, 84 * unit);

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Backdrop);
        Raylib.DrawRectangleRounded(Grow(panel, 8 * unit), 0.08f, 8, Rim);
        Raylib.DrawRectangleRounded(panel, 0.07f, 8, Body);
        Raylib.DrawRectangleRounded(header, 0.4f, 8, Frame);
        Centred(font, Title, header, 34 * unit, Cream);

        var size = 26 * unit;
        var lines = Wrap(font, message, size, panel.Width - 64 * unit);
        var top = header.Y + header.Height + 36 * unit;
        foreach (var line in lines)
        {
            var measured = Raylib.MeasureTextEx(font, line, size, 0);
            Raylib.DrawTextEx(font, line, new Vector2(panel.X + (panel.Width - measured.X) / 2, top), size, 0, Ink);
            top += size * 1.3f;
        }

        // Pressed, the face sinks 4 of the 6 units by which the edge shows beneath it. The
        // rectangle returned is the unsunk one, so the clickable area stays put.
        var face = isPressed ? button with { Y = button.Y + 4 * unit } : button;
        Raylib.DrawRectangleRounded(button with { Y = button.Y + 6 * unit }, 0.5f, 8, ButtonEdge);
        Raylib.DrawRectangleRounded(face, 0.5f, 8, isPressed ? ButtonPressed : Button);
        Centred(font, CloseLabel, face, 34 * unit, Color.White);
        Raylib.EndDrawing();
        return button;
    }

    /// <summary>Breaks a text into lines no wider than <paramref name="width"/>, cutting a word only where it is wider alone.</summary>
    internal static List<string> Wrap(Func<string, float> measure, string text, float width)
    {
        // Fills lines greedily. With one unit a character and a width of 5, "ab cd efghijk" gives
        // "ab cd", "efghi" and "jk". The tail of a cut word stays open for the next word to join,
        // and a text of spaces alone gives no lines.
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = line.Length == 0 ? word : $"{line} {word}";
            if (measure(candidate) <= width)
            {
                line = candidate;
                continue;
            }
            if (line.Length > 0)
                lines.Add(line);
            line = word;
            while (measure(line) > width && line.Length > 1)
            {
                // Takes the longest prefix that fits. Accepting a count of 1 regardless means Last
                // finds a match and each pass shortens the line, so the loop ends even at a width
                // of zero.
                var fits = Enumerable.Range(1, line.Length - 1).Last(count => count == 1 || measure(line[..count]) <= width);
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }
        if (line.Length > 0)
            lines.Add(line);
        return lines;
    }

    /// <summary>
    /// Size and zero spacing must match those Draw passes to DrawTextEx, or lines would break at
    /// the wrong width.
    /// </summary>
    private static List<string> Wrap(Font font, string text, float size, float width) =>
        Wrap(part => Raylib.MeasureTextEx(font, part, size, 0).X, text, width);

    private static void Centred(Font font, string text, Rectangle box, float size, Color color)
    {
        var measured = Raylib.MeasureTextEx(font, text, size, 0);
        Raylib.DrawTextEx(font, text, new Vector2(box.X + (box.Width - measured.X) / 2, box.Y + (box.Height - measured.Y) / 2), size, 0, color);
    }

    private static Rectangle Grow(Rectangle box, float by) => new(box.X - by, box.Y - by, box.Width + 2 * by, box.Height + 2 * by);

    // The interface's own rounded face, with every character the message needs; the library's small one without it.
    private static Font LoadFont(string text)
    {
        // The system may answer with another family, so the name is compared before the font is
        // used.
        using var typeface = SKFontManager.Default.MatchFamily(FaceName, SKFontStyle.Bold);
        using var stream = typeface?.FamilyName == FaceName ? typeface.OpenStream() : null;
        using var data = stream is null ? null : SKData.Create(stream);
        if (data is null)
            return Raylib.GetFontDefault();

        // Printable ASCII, 32 to 126, plus the text's own code points, each once. Runes keep a
        // surrogate pair as one character.
        var characters = Enumerable.Range(32, 95).Concat(text.EnumerateRunes().Select(rune => rune.Value)).Distinct().ToArray();
        var font = Raylib.LoadFontFromMemory(".ttf", data.ToArray(), FontPixels, characters, characters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
