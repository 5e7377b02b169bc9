/*
 * Checks how a broken game is recognised, both by reading a save directly and by a script that
 * tests the game after each step. `Soundness.FirstBadAmount` returns the path and value of the
 * first amount that is negative or not finite, or null if there is none. `PlayScript` turns such a
 * find, or a main screen that cannot be reached, into a `PlayException` that names the line.
 */
namespace Anvilmarch.Tests;

public sealed class SoundnessTests
{
    [Theory]
    [InlineData("""{"BagList":{"3":{"id":3,"count":2}},"hugeList":{"1":{"Value":5,"UnitIndex":1}}}""", null)]
    [InlineData("""{"BagList":{"3":{"id":3,"count":-2}},"hugeList":{}}""", "Save_BagData.BagList.3.count = -2")]
    [InlineData("""{"BagList":{},"hugeList":{"1":{"Value":"NaN","UnitIndex":0}}}""", "Save_BagData.hugeList.1.Value = NaN")]
    [InlineData("""{"BagList":{},"hugeList":{"1":{"Value":"-Infinity","UnitIndex":0}}}""", "Save_BagData.hugeList.1.Value = -Infinity")]
    public void The_random_player_finds_an_amount_below_zero_or_not_a_number_in_any_record(string bag, string? found)
    {
        var save = new MemorySaveBackend();
        // This -1 is an id and not an amount. The first case expects null, so it must not be
        // reported.
        save.Write(nameof(Save_GuideData), """{"currentForceGuideId":-1}""");
        save.Write(nameof(Save_BagData), bag);

        Assert.Equal(found, Soundness.FirstBadAmount(save));
    }

    /// <summary>The checks of every random action are the script player's own, so a replay stops where the fuzzer did.</summary>
    [Fact]
    public void A_script_stops_at_the_step_after_which_the_main_screen_is_not_shown_or_an_amount_went_wrong()
    {
        using var game = Playthrough.AfterTutorial();
        var player = new PlayScript(game, TextWriter.Null);
        player.Play(["home", "wait 0.5"]);

        // Lines are counted from one within each `Play` call. Opening the settings passes, and it
        // is "home" that fails, because the view is still open.
        var away = Assert.Throws<PlayException>(() => player.Play(["tap img_setting", "home"]));
        Assert.StartsWith("line 2, \"home\": The main screen cannot be reached again. Open: ", away.Message);
        Assert.Contains(nameof(SettingView), away.Message, StringComparison.Ordinal);

        player.Play(["tap SettingView/*/btn_close", "home"]);
        game.Run.Save.Write(nameof(Save_BagData), """{"BagList":{"3":{"id":3,"count":-2}},"hugeList":{}}""");
        var bad = Assert.Throws<PlayException>(() => player.Play(["# the record is read after every step", "wait 0.1"]));
        Assert.Equal("line 1, \"# the record is read after every step\": An amount went wrong: Save_BagData.BagList.3.count = -2", bad.Message);
    }
}
