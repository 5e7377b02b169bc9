/*
 * Checks the language choice, the saved switches, the rating form and the debug panel. Each test
 * works through the real settings screen or panel and then reads a model or a label. Options such
 * as the device language and the debug switch are passed in when the Playthrough is created,
 * because they have to be in place as the game starts.
 */
namespace Anvilmarch.Tests;

/// <summary>Languages, switches, the rating prompt and the debug panel.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// The region is ignored for French, while the script tag decides between the two kinds of
    /// Chinese. A language that the game lacks, such as Italian, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", Languages.french)]
    [InlineData("zh-CN", Languages.chinese)]
    [InlineData("zh-Hant-TW", Languages.traditional)]
    [InlineData("it-IT", Languages.english)]
    public void A_new_game_starts_in_the_language_of_the_device(string culture, Languages expected)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = culture });

        Assert.Equal(expected, QelGameCenter.Ins.language);
    }

    [Fact]
    public void Every_language_redraws_the_main_screen_and_the_choices_survive_a_restart()
    {
        using var game = Playthrough.InChapter(1);
        foreach (var (index, row) in Language_Define.GetAll().Index())
        {
            game.Tap("img_setting");
            game.Tap("btn_9_language01");
            game.Until(nameof(LanguageView));
            // The list's nodes are numbered from 1 and the index from 0, hence the added one.
            game.Tap($"LanguageItem#{index + 1}");
            game.Wait(0.5f);

            var caption = game.Node("img_shop/txt_name").Require<UiText>();
            // The expected caption is read for the row's language directly from the table, so it
            // does not depend on the language the game believes it is in.
            Assert.Equal(QelGameTool.TextIn(StringConfig.Require("MAIN_SHOP"), row.language), caption.Text);
            Assert.Equal(row.language_font, caption.Font!.Name);
        }

        game.Tap("img_setting");
        // Only the music is switched, so after the restart it must be off while the sound is still
        // on.
        game.Tap("btn_setting_music");
        game.Restart();
        game.Tap("img_setting");

        // Korean is the last row of the language table, and so the last choice made in the loop. A
        // new last row would change this expectation.
        Assert.Equal(Languages.korean, QelGameCenter.Ins.language);
        Assert.True(game.IsVisible("img_m_off") && game.IsVisible("img_s_on"));
    }

    [Fact]
    public void The_level_bar_at_the_top_level_says_max_in_each_language_chosen_in_turn()
    {
        using var game = Playthrough.InChapter(1);
        var player = Models.Get<PlayerModel>();
        // The level is written straight into the save data, which redraws nothing. The point of
        // experience added next makes the bar notice that it is at the top.
        player.playerData.level = PlayerLevel.GetAll().Max(row => row.playerLevel);
        player.AddPlayerExp(1);
        var max = StringConfig.Require("MAX");

        // Several languages in a row show that the bar's text is looked up again at each change
        // and not kept from the first one.
        foreach (var language in new[] { Languages.english, Languages.thai, Languages.japanese })
        {
            var index = Language_Define.GetAll().ToList().FindIndex(row => row.language == language);
            game.Tap("img_setting");
            game.Tap("btn_9_language01");
            game.Until(nameof(LanguageView));
            game.Tap($"LanguageItem#{index + 1}");
            game.Wait(0.5f);

            Assert.Equal(QelGameTool.TextIn(max, language), game.Text("txt_pro"));
        }
    }

    [Fact]
    public void Three_stars_lead_to_a_form_that_refuses_an_empty_message()
    {
        using var game = Playthrough.InChapter(1);
        var player = Models.Get<PlayerModel>();
        QelUIManager.Ins.PushQelPanel<EvaluateView>();
        game.Until(nameof(EvaluateView));
        // This tap comes too soon after the panel opens and does nothing. The same tap a second
        // later leads to the form.
        game.Tap("img_ratestar3");
        Assert.True(game.IsOpen(nameof(EvaluateView)));

        game.Wait(1);
        game.Tap("img_ratestar3");
        game.Tap("FeedbackView/*/btn_9_greenbtn");
        // feedbackId goes up with each message sent, so 1 means that the empty form was refused
        // and 2 that the typed one went out.
        Assert.Equal(1, player.feedbackId);

        game.Tap("input_content");
        game.Type("More anvils");
        game.Tap("FeedbackView/*/btn_9_greenbtn");
        Assert.Equal(2, player.feedbackId);
        Assert.False(game.IsOpen(nameof(FeedbackView)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_panel_opens_only_with_the_debug_switch(bool debug)
    {
        using var game = Playthrough.InChapter(1, new PlayOptions { Debug = debug });

        game.Tap("img_9_black01_8");

        Assert.Equal(debug, game.IsOpen(nameof(GMView)));
    }

    /// <summary>
    /// The game stands at level 9 in chapter 2. Level 12 belongs to that chapter and is taken,
    /// while 1 and 999 do not and leave the 9 alone.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(12, 12)]
    [InlineData(999, 9)]
    public void The_debug_panel_jumps_only_to_a_fight_level_of_this_chapter(int typed, int expected)
    {
        using var game = Playthrough.InChapter(2, new PlayOptions { Debug = true });
        Models.Get<FightLevelModel>().FightLevelData.FightLevel = 9;
        game.Tap("img_9_black01_8");

        game.Tap("input_fight");
        game.Type($"{typed}");
        game.Tap("btn_fight");

        Assert.Equal(expected, Models.Get<FightLevelModel>().FightLevelData.FightLevel);
    }

    [Fact]
    public void The_debug_panel_adds_what_is_typed_and_lists_every_item()
    {
        using var game = Playthrough.InChapter(1, new PlayOptions { Debug = true });
        var diamonds = Models.Get<BagModel>().GetDiamondCount();
        game.Tap("img_9_black01_8");

        game.Tap("input_diamon");
        game.Type("25");
        game.Tap("btn_diamon");
        // Text that is no number, and the three buttons after it, must leave the diamonds at
        // exactly 25 more than before.
        game.Type("x");
        game.Tap("btn_money");
        game.Tap("AddSoldier");
        game.Tap("FullMaterials");
        Assert.Equal(diamonds + 25, Models.Get<BagModel>().GetDiamondCount());

        // The list is longer than the screen, so six drags bring its end into view, where the last
        // item's id closes the label.
        for (var page = 0; page < 6; page++)
            game.Drag(new Vector2(510, 100), new Vector2(510, 800));
        Assert.Contains(game.VisibleLabels, label => label.Text.EndsWith($"({Prop.GetAll()[^1].id})"));
    }
}
