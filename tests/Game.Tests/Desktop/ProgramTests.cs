/*
 * Starts the built game as a separate process and judges it from outside, by its window, exit
 * code, standard error and the files it leaves. Tests that need a screen use xdotool to click and
 * xwd to read pixels. Saves are prepared by an in-process Playthrough and copied to a temporary
 * folder, which the process is given as its save folder. One test stays in process, and one runs a
 * damaged copy of the program folder.
 */
using System.Buffers.Binary;
using System.Text;

namespace Anvilmarch.Tests;

/// <summary>The shipped program, started as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string saveDir = Directory.CreateTempSubdirectory("anvilmarch-").FullName;

    public void Dispose() => Directory.Delete(saveDir, recursive: true);

    [WindowFact]
    public void A_click_from_outside_opens_a_panel_in_the_real_window_and_a_signal_ends_the_game_cleanly()
    {
        var settingsButton = PrepareSaveOnTheMainScreen();
        using var game = new GameProcess(["--save-dir", saveDir]);
        // With --sync the search waits for a visible window of this process, and timeout ends the
        // wait after 60 seconds.
        var window = Text(GameProcess.Tool("timeout", 60, "xdotool", "search", "--sync", "--onlyvisible", "--pid", game.Id));
        GameProcess.Tool("xdotool", "windowsize", "--sync", window, 540, 960);
        // No dialog may show yet, or the check after the clicks would prove nothing.
        Assert.False(ShowsADialog(window));

        // Clicks that fall on the loading screen do nothing. Each is far shorter than a frame.
        for (var tries = 0; tries < 30 && !ShowsADialog(window); tries++)
        {
            // The window is half the size of the game's screen and counts Y from the top, while
            // the game counts it from the bottom. A button at (1000, 1800) is clicked at (500,
            // 60).
            GameProcess.Tool("xdotool", "mousemove", "--window", window, (int)settingsButton.X / 2, 960 - (int)settingsButton.Y / 2, "click", 1);
            // Gives each click up to two seconds to show its panel before the next try, so a slow
            // start costs tries and does not fail the test.
            SpinWait.SpinUntil(() => ShowsADialog(window), TimeSpan.FromSeconds(2));
        }
        Assert.True(ShowsADialog(window));

        game.Terminate();
        Assert.Equal((0, ""), game.WaitForExit());
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        foreach (var display in (string?[])[null, ":9876"])
        {
            using var game = new GameProcess(["--save-dir", saveDir], start => start.Environment["DISPLAY"] = display);
            var (exitCode, errors) = game.WaitForExit();
            Assert.Equal(1, exitCode);
            // Assert.Single fails on a second line, so a stack trace would not pass.
            Assert.Contains("display", Assert.Single(errors.Split('\n')));
        }
    }

    [Theory]
    [InlineData("--fast", "{}", "--fast")]
    [InlineData("--debug", "{ \"TablePassword\": ", SettingsFile.Name)]
    [InlineData("--debug", "{ \"TablePasword\": \"x\" }", "TablePasword")]
    public void An_unknown_option_or_a_malformed_settings_file_is_a_clear_error(string option, string settings, string named)
    {
        File.WriteAllText(Path.Combine(saveDir, SettingsFile.Name), settings);
        // With no display the failure is told on standard error alone.
        using var game = new GameProcess(["--save-dir", saveDir, option], start => start.Environment["DISPLAY"] = null);

        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(named, errors);
    }

    [WindowFact]
    public void A_failure_at_start_is_shown_in_a_window_until_the_player_closes_it()
    {
        File.WriteAllText(Path.Combine(saveDir, SettingsFile.Name), "{ \"StoreAddress\": 12 }");
        // Kept to show at the end that the failed start did not rewrite the player's settings.
        var before = File.ReadAllText(Path.Combine(saveDir, SettingsFile.Name));
        using var game = new GameProcess(["--save-dir", saveDir]);
        var window = Text(GameProcess.Tool("timeout", 60, "xdotool", "search", "--sync", "--onlyvisible", "--pid", game.Id));
        GameProcess.Tool("xdotool", "windowsize", "--sync", window, 540, 960);
        Thread.Sleep(500);
        // Still running after half a second, so the failure window waits for the player and does
        // not close by itself.
        Assert.False(game.HasExited);

        // Halfway across the 540 pixel window and 230 pixels below its middle. The failure window
        // must have its closing button there, so a change of its layout has to be followed here.
        GameProcess.Tool("xdotool", "mousemove", "--window", window, 270, 480 + 230, "click", 1);

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains(SettingsFile.Name, Assert.Single(errors.Split('\n')));
        Assert.Equal(before, File.ReadAllText(Path.Combine(saveDir, SettingsFile.Name)));
    }

    [Fact]
    public void A_damaged_save_is_reported_to_the_player_who_plays_on_from_the_last_good_start()
    {
        PrepareSaveOnTheMainScreen();
        // Only the current save is spoiled. The other files in the folder stay, and the game must
        // recover from them.
        File.WriteAllText(Path.Combine(saveDir, SaveFolder.FileName), "not a save");

        using var game = Playthrough.Start(new PlayOptions { SaveDir = saveDir });
        game.Wait(2);

        Assert.Contains("last good start", game.Text("SaveNotice/*/txt_message"));
        game.Tap("SaveNotice/*/btn_ok");
        Assert.False(SaveNotice.IsShowing);
        Assert.Equal(0, game.TutorialStep);
    }

    [Theory]
    [InlineData("atlas/page0.png")]
    [InlineData("atlas/" + SpriteAtlas.IndexFile)]
    [InlineData("sounds/bgm.wav")]
    [InlineData("excel/Guide")]
    [InlineData("icon.png")]
    public void A_damaged_file_of_the_game_is_named_before_the_save_is_opened(string file)
    {
        PrepareSaveOnTheMainScreen();
        var saved = SaveFiles();
        var program = Directory.CreateTempSubdirectory("anvilmarch-program-");
        try
        {
            // The damage is done to a copy, because the other tests run from the folder that is
            // copied.
            CopyFolder(new DirectoryInfo(AppContext.BaseDirectory), program);
            var path = Path.Combine(program.FullName, "assets", file);
            // Cuts off the last 100 bytes. A file listed above must be longer than that, or the
            // range itself throws.
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..^100]);

            using var game = GameProcess.InFolder(program.FullName, ["--save-dir", saveDir], start => start.Environment["DISPLAY"] = null);
            var (exitCode, errors) = game.WaitForExit();

            Assert.Equal(1, exitCode);
            Assert.Contains($"{path} is damaged", Assert.Single(errors.Split('\n')));
            // The same names and bytes as before show that the program stopped before it wrote to
            // the save folder.
            Assert.Equal(saved, SaveFiles());
        }
        finally
        {
            program.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Maps each file name to its content as hex text, so that two snapshots can be compared by
    /// value.
    /// </summary>
    private Dictionary<string, string> SaveFiles() =>
        Directory.GetFiles(saveDir).ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));

    private static void CopyFolder(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.GetDirectories())
            CopyFolder(folder, to.CreateSubdirectory(folder.Name));
    }

    private static string Text(byte[] output) => Encoding.ASCII.GetString(output).Trim();

    /// <summary>Whether the main screen's bottom bar is dimmed and the middle of the window is parchment.</summary>
    private static bool ShowsADialog(string window)
    {
        var dump = GameProcess.Tool("xwd", "-silent", "-id", window);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        // The xwd header is made of big-endian 32-bit fields. Field 4 is the width, 5 the height
        // and 12 the bytes in a row.
        var (width, height, stride) = (Header(4), Header(5), Header(12));
        // The pixels are the last part of the dump, so counting from the end skips the header and
        // the colour table, whatever their length.
        var pixels = dump[^(height * stride)..];

        // Averages the red of the middle half of the columns, over rows given as shares of the
        // height. At 540 by 960, RedIn(0.4, 0.6) reads columns 135 to 404 and about 192 rows from
        // row 384. The offset 2 is the red byte of a pixel stored as blue, green, red.
        double RedIn(double from, double to) => Enumerable.Range((int)(height * from), (int)(height * (to - from)))
            .Average(y => Enumerable.Range(width / 4, width / 2).Average(x => pixels[y * stride + x * stride / width + 2]));
        return RedIn(0.4, 0.6) > 170 && RedIn(0.92, 0.98) < 90;
    }

    /// <summary>Leaves a save that was last played just now and opens no pop-up; returns where its settings button is.</summary>
    private Vector2 PrepareSaveOnTheMainScreen()
    {
        using var game = Playthrough.AfterTutorial();
        // The real program reads the system clock, so the played calendar is moved to the present
        // before the save is made.
        game.Calendar.Advance(TimeProvider.System.GetUtcNow() - game.Calendar.GetUtcNow());
        game.Restart();
        // The restart at the new time brings up the seven-day panel. Its button is tapped here,
        // and the next restart starts from a save in which that is done.
        game.Tap("SevenDayView/*/btn_9_yellow");
        game.Restart();
        game.Wait(2);
        game.CopySaveTo(saveDir);
        return TapPoints.Middle(game.Node("img_setting"));
    }
}
