/*
 * Drives the main screen through taps, events and clock changes, then reads the nodes a player
 * would see. Each test starts its own Playthrough and disposes it at the end, while the models and
 * cards are looked up afresh through static accessors, because a restart may replace them. The
 * waits matter: many checks look at an animation, a ticker pass or a countdown at a chosen moment,
 * so changing a duration can move a check to the wrong side of an edge.
 */
using System.Text.RegularExpressions;

namespace Anvilmarch.Tests;

/// <summary>The main screen's cards, buttons, ticker and top bar.</summary>
public sealed class MainScreenTests
{
    private static QelTaskModel Tasks => Models.Get<QelTaskModel>();

    private static List<GameMainTaskItem> Cards => Scenes.Find<GameMainTaskView>()!.items;

    [Fact]
    public void A_claim_flies_ten_coins_and_slides_a_new_card_in()
    {
        using var game = Playthrough.InChapter(1);
        // Makes the open tasks claimable, and the steps after it let the cards show that before
        // they are clicked.
        Tasks.OneKeyCompleteCurTask();
        game.Step(2);
        var (first, second) = (Cards[0], Cards[1]);
        var firstPlace = first.Object.Position;

        // The second claim comes while the new card is still loading, and is ignored.
        first.img_9_misson04.Click();
        second.img_9_misson04.Click();
        game.Wait(0.6f);

        Assert.Equal(1, Tasks.taskSaveData.CompleteNums);
        Assert.Equal(10, game.Node(nameof(EffectView)).Children.Count(icon => icon.Name == "EffectItem_Icon"));
        // The strip has moved up by one: the second card now stands where the claimed one stood.
        Assert.Equal(firstPlace, second.Object.Position);
        Assert.Equal(Tasks.GetTaskList(), Cards.Select(card => card.TaskData));

        game.Wait(1);
        Assert.False(game.IsVisible("EffectView/EffectItem_Icon"));
    }

    [Fact]
    public void The_strip_fills_up_when_one_claim_opens_several_tasks()
    {
        using var game = Playthrough.InChapter(1);
        var record = Tasks.taskSaveData;
        // Leaves one task and saves it before the restart, so that the strip is built with a
        // single active card.
        record.TaskList.RemoveRange(1, record.TaskList.Count - 1);
        QSaveManager.Ins.Save(record);
        game.Restart();
        Assert.Single(Cards, card => card.Object.ActiveSelf);

        // These tasks go straight into the list without any event, so it is the claim that has to
        // make the strip catch up with several new tasks at once.
        Tasks.taskSaveData.TaskList.AddRange([new QelTaskData(2), new QelTaskData(3)]);
        Cards[0].GetReward();
        game.Wait(0.6f);

        Assert.Equal(Tasks.GetTaskList(), Cards.Select(card => card.TaskData));
        // Dividing by the card's width gives places in whole cards: -1, 0 and 1 mean three cards
        // side by side around the middle.
        Assert.Equal([-1, 0, 1], Cards.Select(card => card.Object.LocalPosition.X / card.Object.Rect!.Size.X));
    }

    [Fact]
    public void The_first_double_income_is_free_and_runs_for_five_minutes()
    {
        using var game = Playthrough.InChapter(1);
        var income = game.Node("txt_speed").Require<UiText>();
        var (plainText, plainColor) = (income.Text, income.Color);

        game.Tap("firstMoneyBtn");
        Assert.Equal("00:05:00", game.Text("moneyx2/*/txt_time"));
        Assert.Equal($"{Income.PerMinute() * 2}/Min", income.Text);
        Assert.NotEqual(plainColor, income.Color);

        // 301 seconds is one past the five minutes, so both the text and the colour must be back
        // to the values read at the start.
        game.Calendar.Advance(TimeSpan.FromSeconds(301));
        game.Wait(1);
        Assert.Equal((plainText, plainColor), (income.Text, income.Color));

        // The second use is not granted on the tap itself. The flag is still false right after it
        // and turns true within six seconds.
        game.Tap("moneyx2");
        Assert.False(Models.Get<GlobalBuffModel>().ADForEarnsingRate);
        game.Until(() => Models.Get<GlobalBuffModel>().ADForEarnsingRate, seconds: 6);
    }

    [Fact]
    public void A_countdown_drops_whole_days_and_hides_its_pack_at_the_end()
    {
        using var game = Playthrough.InChapter(1);
        // One day, one hour and three minutes remain, but the label has no place for days and
        // shows 01:03:00.
        Models.Get<ShopModel>().shopData.DailyDiamondGiftEndTime = Clock.LocalNow + new TimeSpan(1, 1, 3, 0);
        QelEventSystem.Ins.TriggerEvent(Q_ShopDailyDiamond);
        Assert.Equal("01:03:00", game.Text("txt_dailyDiamondTime"));

        game.Calendar.Advance(TimeSpan.FromDays(2));
        game.Step(2);
        Assert.False(game.IsVisible("btn_dailyDiamond"));
    }

    [Fact]
    public void The_camera_toggle_ignores_a_second_tap_for_half_a_second()
    {
        using var game = Playthrough.InChapter(1);
        // The spot is worked out once, so all three taps land on the same place whichever icon the
        // toggle shows by then.
        var toggle = TapPoints.Middle(game.Node("img_balck05_2"));

        game.TapAt(toggle);
        game.TapAt(toggle);
        // Only the first tap has counted here. The third comes half a second later and flips the
        // toggle again, to img_tranto02.
        Assert.True(game.IsVisible("img_tranto01"));

        game.Wait(0.5f);
        game.TapAt(toggle);
        Assert.True(game.IsVisible("img_tranto02"));
    }

    [Fact]
    public void The_ticker_puts_bosses_first_and_repeats_the_last_message()
    {
        using var game = Playthrough.Start();
        var ticker = game.Node("RollingWindow").Require<TextScroll>();
        ticker.Enqueue(BattleRollingWindowType.EnemyComing, "wave 1");
        ticker.Enqueue(BattleRollingWindowType.EnemyComing, "wave 2");
        ticker.Enqueue(BattleRollingWindowType.WoodProduction, "jam");
        ticker.Enqueue(BattleRollingWindowType.BossComing, "boss");

        // Half a pass puts every later check in the middle of a pass, away from the moment when
        // the text changes.
        game.Wait(ticker.duration / 2);
        // "wave 1" is already scrolling when the boss arrives, so it finishes first. The boss then
        // overtakes the rest, the jam goes before the waiting wave, and "wave 2" repeats because
        // nothing is left in the queue.
        foreach (var expected in new[] { "wave 1", "boss", "jam", "wave 2", "wave 2" })
        {
            Assert.Equal(expected, ticker._label.Text);
            game.Wait(ticker.duration);
        }
    }

    [Fact]
    public void A_language_change_lets_the_pass_end_and_then_tells_only_the_current_wave_in_the_new_language()
    {
        using var game = Playthrough.InChapter(1);
        var ticker = game.Node("RollingWindow").Require<TextScroll>();
        // Both messages are worded before the language change. Whichever of them is still waiting
        // by then must not be shown afterwards.
        ticker.Enqueue(BattleRollingWindowType.BossDead, "boss felled");
        ticker.Enqueue(BattleRollingWindowType.WoodProduction, "belt full");
        game.Wait(ticker.duration / 2);
        var scrolling = ticker._label.Text;

        Models.Get<SettingModel>().ChangeLanguage(Languages.french);

        Assert.Equal(scrolling, ticker._label.Text);
        // The waves go on meanwhile, each with its own numbers.
        var anyWave = "^" + Regex.Escape(Localised.Text("REPROTINGTIP1_1", "LEVEL", "SUB")).Replace("LEVEL", @"\d+").Replace("SUB", @"\d+") + "$";
        // The level numbers become \d+ only after escaping, so that the digits stay a pattern and
        // any wave fits. This line proves that the pattern itself is French, since otherwise the
        // matches below could pass on English text.
        Assert.StartsWith("^Vague", anyWave);
        for (var pass = 0; pass < 3; pass++)
        {
            game.Wait(ticker.duration);
            Assert.Matches(anyWave, ticker._label.Text);
        }
    }

    [Fact]
    public void A_new_chapter_starts_the_ticker_afresh_with_its_own_waves()
    {
        using var game = Playthrough.InChapter(1);
        var ticker = game.Node("RollingWindow").Require<TextScroll>();
        // Left over from the old chapter: neither text may turn up among the samples taken after
        // the move.
        ticker.Enqueue(BattleRollingWindowType.BossDead, "old boss");
        ticker.Enqueue(BattleRollingWindowType.WoodProduction, "old jam");
        game.Wait(1);

        QelEventSystem.Ins.TriggerEvent(Q_GotoNextScene);
        game.UntilLoaded();
        var shown = new HashSet<string>();
        // Sampling every half pass catches each text at least once, including the empty label
        // before the first message. The set removes the repeats.
        for (var pass = 0; pass < 4; pass++)
        {
            shown.Add(ticker._label.Text);
            game.Wait(ticker.duration / 2);
        }

        var wave = Models.Get<FightLevelModel>().FightLevelData;
        Assert.Equal(2, Models.Get<PlayerModel>().curChapter);
        // Ordering puts the empty text first, so the comparison does not depend on how the set
        // lists its entries.
        Assert.Equal(["", Localised.Text("REPROTINGTIP1_1", wave.FightLevel, wave.FightSubLevel)], shown.Order());
    }

    [Fact]
    public void The_top_bar_lends_a_slot_to_medals_and_comes_back_from_hiding_with_its_default_set()
    {
        using var game = Playthrough.InChapter(1);
        var bag = Models.Get<BagModel>();
        List<TopCurrencyEnum> withMedals = [TopCurrencyEnum.Medal, TopCurrencyEnum.Money, TopCurrencyEnum.Diamond];

        // The first slot normally shows the total power. This list gives it to the medals until
        // the bar is next hidden and shown.
        QelEventSystem.Ins.TriggerEvent(Q_ChangeTopCurrency, withMedals);
        bag.AddItemById(ItemIds.Medal, BigCell.Of(100));
        game.Wait(1.2f);
        Assert.Equal($"{bag.GetMedalCount()}", game.Text("currency_1/txt_number_1"));

        game.Tap("side02/img_chest");
        Assert.False(game.IsVisible("currency_1"));
        QelUIManager.Ins.ShowMainPanel();
        game.Wait(0.5f);
        // Coming back drops the medal list without another event, so the first slot reads power
        // again.
        Assert.Equal($"{Models.Get<AttributeModel>().TotalPower}", game.Text("currency_1/txt_number_1"));

        game.Tap("img_icon_3");
        Assert.True(game.IsOpen(nameof(ShopView)));
    }

    [Fact]
    public void The_last_chapter_cannot_be_left()
    {
        using var game = Playthrough.InChapter(Chapter.All.Count);

        QelEventSystem.Ins.TriggerEvent(Q_GotoNextScene);
        game.Wait(1);
        // The restart shows that no further chapter was written to the save either.
        game.Restart();

        Assert.Equal(Chapter.All.Count, Models.Get<PlayerModel>().curChapter);
    }
}
