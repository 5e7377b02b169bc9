/*
 * Checks the tuning file that is read at start and the journal that is written during play, both
 * in the game's save folder. A third test counts the frames between the errors of the crash hook.
 */
namespace Anvilmarch.Tests;

/// <summary>The files that the stand-ins keep and read beside the save.</summary>
public sealed class StandInTests
{
    [Theory]
    [InlineData("""{"adgap": "90"}""", "90")]
    [InlineData("""{"adgap": """, "")]
    [InlineData("null", "")]
    public void A_tuning_file_is_delivered_at_start_or_named_in_one_error(string text, string adgap)
    {
        // Errors are collected instead of ending the game, so that they can be counted. The file
        // has to be written before UntilLoaded, because it is delivered during the start.
        using var game = new Playthrough(new PlayOptions { StopOnError = false });
        File.WriteAllText(Path.Combine(game.SaveDir, StandInNativeModule.TuningFileName), text);

        game.UntilLoaded();

        Assert.Equal(adgap, Models.Get<PlayerModel>().onlineData.adgap);
        Assert.Equal(adgap == "" ? 1 : 0, game.Errors.Count);
        Assert.All(game.Errors, error => Assert.Contains(StandInNativeModule.TuningFileName, error));
    }

    [Fact]
    public void The_journal_keeps_its_latest_lines_and_stays_small()
    {
        const int MostBytes = 1000;
        using var game = new Playthrough(new PlayOptions());
        var journal = new Journal(game.SaveDir, MostBytes);

        for (var i = 1; i <= 500; i++)
            journal.Write("line", $"{i}\nof 500");

        // The line break inside the text became a space, so an entry stays on one line.
        Assert.EndsWith("line\t500 of 500", File.ReadLines(Path.Combine(game.SaveDir, Journal.Name)).Last());
        // The sum covers every file whose name begins with journal and must lie between 1000 and
        // 2200 bytes.
        Assert.InRange(new DirectoryInfo(game.SaveDir).GetFiles("journal*").Sum(file => file.Length), MostBytes, 2.2 * MostBytes);
    }

    [Fact]
    public void The_crash_hook_throws_on_the_sixth_frame_and_every_sixty_first_after_it()
    {
        using var game = Playthrough.Start(new PlayOptions { StopOnError = false });
        SDK_Crash.Ins.CrashTest();

        // Frames add up over the rows while errors are totals: nothing until frame 5, the first at
        // 6, still one at 66 and the second at 67.
        foreach (var (frames, errors) in ((int, int)[])[(5, 0), (1, 1), (60, 1), (1, 2)])
        {
            game.Step(frames);
            Assert.Equal(errors, game.Errors.Count);
        }
    }
}
