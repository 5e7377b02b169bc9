/*
 * Drives the panel manager, toasts, language and sound in a running game of chapter 1, a new one
 * for each test. Most tests open sheets with `OpenSheet`, act on them, and let game time pass so
 * that slides and queued work can finish. What happened is read from the manager's panel list,
 * from the nodes that take taps, or from a list that listeners fill in order.
 */
namespace Anvilmarch.Tests;

public sealed class PanelTests : IDisposable
{
    private const string Sheet = nameof(HalfScreenView);

    private readonly Playthrough game = Playthrough.InChapter(1);

    private static QelUIManager Panels => QelUIManager.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Panels_stack_and_only_the_top_one_takes_taps_until_it_has_slid_away()
    {
        var (lower, upper) = (OpenSheet(), OpenSheet());
        Assert.Equal(lower.ParentCanvas!.SortingOrder + QelConst.UnitUIOrder, upper.ParentCanvas!.SortingOrder);
        // Each tappable node is reduced to its canvas. The manager's own top canvas is left out of
        // account, and the upper sheet's must be the one that remains.
        var listening = game.Tappables.Select(node => node.GetInParents<UiCanvas>()).Distinct();
        Assert.Equal([upper.ParentCanvas], listening.Except([QelCanvasManager.Ins.GetTopCanvas()]));

        game.TapAt(new Vector2(540, 1400));
        // The tap only starts the close: the sheet stays in the list while it slides, and is gone
        // after the wait.
        Assert.Contains(upper, Panels.Panels);
        game.Wait(0.4f);

        Assert.False(upper.IsAlive());
        Assert.Contains(game.Tappables, node => node.IsWithin(lower.Object));
    }

    [Fact]
    public void A_closed_panel_frees_what_it_owns_once_however_often_it_is_closed()
    {
        var (sheet, calls, value) = (OpenSheet(), new List<string>(), new QelBindableValue<int>(5));
        sheet.AddListener("event", () => calls.Add("event"));
        sheet.GetSequence().AppendInterval(0.5f).AppendCallback(() => calls.Add("tween"));
        sheet.SetCloseEndAction(_ => calls.Add("closed"));
        value.Register(sheet, number => calls.Add($"value {number}"));
        // Registering reports nothing by itself, and neither does setting the value already held,
        // 5. The change to 6 is the first to be heard.
        value.Value = 5;
        value.Value = 6;

        Panels.CloseQelPanel(sheet);
        Panels.CloseQelPanel(sheet);
        // Both the value and the event are tried before any time passes, so the sheet's listeners
        // must be cut off by the close call itself and not at the end of the slide. The wait then
        // outlasts the tween's half second.
        value.Value = 7;
        QelEventSystem.Ins.TriggerEvent("event");
        game.Wait(1);

        Assert.Equal(["value 6", "closed"], calls);
        // If the second close had released the same canvas again, two new sheets could end up
        // sharing it.
        Assert.NotSame(OpenSheet().ParentCanvas, OpenSheet().ParentCanvas);
    }

    [Fact]
    public void A_panel_without_a_template_leaves_the_screen_below_it_listening()
    {
        Panels.PushQelPanel<Untemplated>();

        // The push itself succeeds; the missing template shows only when the game steps. The main
        // view must then still take touches, or the player would be stuck.
        Assert.Contains("UIPrefab/Untemplated", Assert.Throws<PlayException>(() => game.Step(2)).Message);
        Assert.True(Panels.RequirePanel<GameMainView>().ParentCanvas!.TakesTouches);
    }

    [Fact]
    public void Closing_any_panel_over_the_main_screen_uncovers_it_before_the_close_is_reported()
    {
        var events = new List<string>();
        QelEventSystem.Ins.AddListener<bool>(Q_ChangeTopCurrency, shown => events.Add($"bar {shown}"));
        QelEventSystem.Ins.AddListener(Q_OpenDoubleMoneyEffect, () => events.Add("double money"));
        QelEventSystem.Ins.AddListener(Q_ShowGameMainView, () => events.Add("main view"));
        QelEventSystem.Ins.AddListener<string>(Q_ClosePanelComplete, name => events.Add($"closed {name}"));

        // Opening as a top panel announces nothing, while the ordinary push in `OpenSheet` sends
        // one "bar True". That is the single entry between the two groups of four, each of which
        // ends with the close report.
        Panels.PushQelTopPanel<HalfScreenView>();
        game.Wait(0.5f);
        Panels.CloseQelPanel(Panels.RequirePanel<HalfScreenView>());
        OpenSheet().CloseSelf();
        game.Wait(0.5f);

        string[] uncovered = ["bar True", "double money", "main view", $"closed {Sheet}"];
        Assert.Equal([.. uncovered, "bar True", .. uncovered], events);
    }

    [Fact]
    public void Toasts_start_a_second_apart_and_wait_without_duplicates()
    {
        // The second "B" is dropped because a "B" is already waiting. The last "A" is kept, since
        // the first "A" is on screen by then and no longer waits.
        Array.ForEach(["A", "B", "B", "A"], text => QelMsgTips.ShowMe(text));

        var newest = new List<string?>();
        for (var second = 0; second < 5; second++)
        {
            // Sampling at 0.5, 1.5, 2.5 seconds and so on falls midway between starts at 0, 1 and
            // 2. The last toast is still there at 3.5 and gone at 4.5.
            game.Wait(second == 0 ? 0.5f : 1);
            newest.Add(Scenes.FindAll<QelMsgTips>().LastOrDefault()?.Object.GetInChildren<UiText>()!.Text);
        }

        Assert.Equal(["A", "B", "A", "A", null], newest);
    }

    [Fact]
    public void Texts_and_fonts_follow_the_language()
    {
        OpenSheet();
        // Taken before the language changes, so the open label itself has to be updated, without
        // its panel being opened again.
        var label = game.Node($"{Sheet}/*/Button").GetInChildren<UiText>()!;
        Assert.Equal("1h 0m 5s", QelTimeTools.TimeFormat_timeStr(3605, 4));

        Models.Get<SettingModel>().ChangeLanguage(Languages.korean);
        game.Step(2);

        Assert.Equal(StringConfig.Require("OK").korean, label.Text);
        Assert.Equal(Language_Define.Require(Languages.korean).language_font, label.Font!.Name);
        Assert.Equal("1시간 0분 5초", QelTimeTools.TimeFormat_timeStr(3605, 4));
    }

    [Fact]
    public void Muting_effects_spares_the_music_and_is_remembered()
    {
        // Names the clips playing at this moment under the sound manager, music included.
        static string[] Sounding() =>
            [.. QelSoundManager.Ins.Object.GetAllInChildren<AudioPlayer>()
                .Where(source => source.IsPlaying)
                .Select(source => source.Clip!.Name)];
        QelSoundManager.Ins.PlaySound("reward");
        Assert.Contains("reward", Sounding());

        // Muting must silence the effect that is already sounding, not just later ones. After the
        // restart a click stays silent too, so the setting was saved.
        QelSoundManager.Ins.SetSoundMute(true);
        Assert.Equal([QelGameCenter.Music], Sounding());

        game.Restart();
        QelSoundManager.Ins.PlayButtonClick();
        Assert.Equal([QelGameCenter.Music], Sounding());
    }

    /// <summary>
    /// The wait is needed because a pushed panel is built while the game steps, and it also lets
    /// the sheet slide in. Taking the last match returns the newest sheet when several are open.
    /// </summary>
    private HalfScreenView OpenSheet()
    {
        Panels.PushQelPanel<HalfScreenView>();
        game.Wait(0.5f);
        return Panels.Panels.OfType<HalfScreenView>().Last();
    }

    /// <summary>
    /// The panel's template path is formed from its type name, and no template exists under this
    /// one.
    /// </summary>
    private sealed class Untemplated : StillPanel;
}
