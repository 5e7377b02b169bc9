/*
 * Starts whole games and watches the way from the loading panel to the main screen: which panels
 * open, how long a full loading bar stays, and which events are heard. The last test packs the
 * tables into a temporary folder, spoils one file and expects the start to stop there. That same
 * folder serves as save folder or as table folder, and is deleted after each test case.
 */
namespace Anvilmarch.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly DirectoryInfo files = Directory.CreateTempSubdirectory("anvilmarch-tables-");

    public void Dispose() => files.Delete(recursive: true);

    [Fact]
    public void The_game_comes_up_behind_the_title_screen()
    {
        using var game = new Playthrough(new PlayOptions());

        game.Until(nameof(QelLoading));
        Assert.Empty(game.Tappables);
        game.UntilLoaded();

        Assert.Equal(Chapter.All[0].SceneName, Scenes.LoadedName);
        Assert.Equal(
            ["EffectView", "SwitchCloudView", "DungeonMainView", "GameMainView", "TopCurrencyView", "GuideView"],
            game.OpenPanels);
    }

    [Theory]
    // The panel goes in the first step after the frame that finds the view ready.
    [InlineData(0, 1)]
    [InlineData(10, 11)]
    [InlineData(null, 30)]
    public void A_full_bar_waits_for_the_view_beneath_to_be_readied_for_half_a_second_at_most(int? readiedAfter, int stepsHeld)
    {
        using var game = new Playthrough(new PlayOptions());
        game.Until(() => Scenes.LoadedName == Chapter.All[0].SceneName);
        var loading = QelUIManager.Ins.GetPanel<QelLoading>()!;
        var bar = loading.Object.Require(QelLoading.BarPath).Require<UiImage>();
        // Starts at -1 so that the step in which the bar is first seen full counts as 0. With
        // readiedAfter 0 the view is readied in that step and the panel goes in the next, which
        // leaves the count at 1.
        var stepsFull = -1;
        // As the window does: the view is readied after each step, and is ready so many steps after the bar is full.
        game.Framing = step =>
        {
            step();
            stepsFull += bar.FillAmount >= 1 ? 1 : 0;
            // A comparison with null is false, so the null case never readies the view and the
            // panel goes only when its time is up, at 30 steps.
            OrthoCamera.Main!.Readied(stepsFull >= readiedAfter);
        };

        game.Until(() => QelUIManager.Ins.GetPanel<QelLoading>() is null);

        Assert.Equal(stepsHeld, stepsFull);
    }

    [Theory]
    [InlineData(false, new[] { "concise" })]
    [InlineData(true, new[] { "first loading under the title", "concise" })]
    public void Only_a_returning_player_hears_the_first_loading_and_before_the_title_goes(bool returning, string[] heard)
    {
        // The first run leaves a save in the folder and is disposed before the second opens it,
        // which makes the second player a returning one.
        if (returning)
            Playthrough.Start(new PlayOptions { SaveDir = files.FullName }).Dispose();
        using var game = new Playthrough(new PlayOptions { SaveDir = files.FullName });
        game.Until(() => Scenes.LoadedName == Chapter.All[0].SceneName);

        var events = new List<string>();
        // The listeners are added while the loading panel is still up. The text recorded depends
        // on whether that panel is open when the event comes, so the order of the two is tested
        // too.
        QelEventSystem.Ins.AddListener(Q_FristLonding, () =>
            events.Add(game.OpenPanels.Contains(nameof(QelLoading)) ? "first loading under the title" : "first loading"));
        QelEventSystem.Ins.AddListener<bool>(Q_QelConciseGameView, visible => events.Add(visible ? "full" : "concise"));
        game.UntilLoaded();
        // Leaves time for a late or repeated event, which would make the lists differ.
        game.Wait(2);

        Assert.Equal(heard, events);
    }

    [Theory]
    [InlineData("missing", "cannot be read")]
    [InlineData("made with another password", "does not decrypt")]
    [InlineData("cut", "does not decrypt")]
    [InlineData("with a record cut short", "is damaged: Record \"5\": It has 2 cells")]
    [InlineData("with a key twice", "is damaged")]
    public void A_table_file_that_cannot_be_used_whole_stops_the_start_and_is_named(string damage, string named)
    {
        var password = new GameSettings().TablePassword;
        // A complete, good set is packed first, so that the one file spoiled below is the only
        // cause of the failure.
        TablePacker.Pack(SourceTree.Content, files.FullName, password);
        var path = Path.Combine(files.FullName, TableFile.PathOf(nameof(Guide)));
        var good = File.ReadAllBytes(path);
        var records = EncryptedText.Decrypt(good, password)!.Split(TableFile.RecordSeparator);
        switch (damage)
        {
            case "missing": File.Delete(path); break;
            case "made with another password": File.WriteAllBytes(path, EncryptedText.Encrypt("", "other")); break;
            case "cut": File.WriteAllBytes(path, good[..(good.Length / 2 + 3)]); break;
            case "with a record cut short":
                // The first four records stay good and the fifth has two cells, so the message
                // must name record 5.
                File.WriteAllBytes(path, EncryptedText.Encrypt(string.Join(TableFile.RecordSeparator, [.. records[..4], "5~force"]), password));
                break;
            // Serves the case with a key twice: the first record is added again at the end.
            default: File.WriteAllBytes(path, EncryptedText.Encrypt(string.Join(TableFile.RecordSeparator, [.. records, records[0]]), password)); break;
        }
        // With StopOnError off the run goes on after the failure, so that the abort reason can be
        // read.
        using var game = new Playthrough(new PlayOptions { FilesFolder = files.FullName, StopOnError = false });

        game.Wait(3);

        Assert.Contains($"excel/Guide {named}", Device.AbortReason);
        // GameBaseConfig was filled before Guide failed and Prop is still empty, so loading ends
        // at the first bad table.
        Assert.NotEmpty(GameBaseConfig.GetAll());
        Assert.Empty(Prop.GetAll());
        Assert.Empty(game.OpenPanels);
    }
}
