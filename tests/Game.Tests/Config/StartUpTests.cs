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
