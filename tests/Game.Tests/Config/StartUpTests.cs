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
    [InlineData(false, new[] { "concise" })]
    [InlineData(true, new[] { "first loading under the title", "concise" })]
    public void Only_a_returning_player_hears_the_first_loading_and_before_the_title_goes(bool returning, string[] heard)
    {
        if (returning)
            Playthrough.Start(new PlayOptions { SaveDir = files.FullName }).Dispose();
        using var game = new Playthrough(new PlayOptions { SaveDir = files.FullName });
        game.Until(() => Scenes.LoadedName == Chapter.All[0].SceneName);

        var events = new List<string>();
        QelEventSystem.Ins.AddListener(Q_FristLonding, () =>
            events.Add(game.OpenPanels.Contains(nameof(QelLoading)) ? "first loading under the title" : "first loading"));
        QelEventSystem.Ins.AddListener<bool>(Q_QelConciseGameView, visible => events.Add(visible ? "full" : "concise"));
        game.UntilLoaded();
        game.Wait(2);

        Assert.Equal(heard, events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_table_that_is_missing_or_does_not_decrypt_stops_the_start_and_is_named(bool missing)
    {
        TablePacker.Pack(SourceTree.Content, files.FullName, new GameSettings().TablePassword);
        var path = Path.Combine(files.FullName, TableFile.PathOf(nameof(Guide)));
        File.WriteAllBytes(path, EncryptedText.Encrypt("", "other"));
        if (missing)
            File.Delete(path);
        using var game = new Playthrough(new PlayOptions { FilesFolder = files.FullName, StopOnError = false });

        game.Wait(3);

        Assert.Contains("excel/Guide", Device.AbortReason);
        Assert.NotEmpty(GameBaseConfig.GetAll());
        Assert.Empty(Prop.GetAll());
        Assert.Empty(game.OpenPanels);
    }
}
