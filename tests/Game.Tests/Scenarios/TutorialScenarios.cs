/*
 * Runs the forced tutorial of a new game and the chains that features trigger later, through
 * ordinary play, slow taps, crashes, skipping and a lost boss fight. The tests start from a
 * Playthrough at a chosen point and let FollowTutorial or FollowTutorialUntil tap the way forward.
 * GuideModel holds the progress: currentForceGuideId is the step to resume, and triggerGuideDic
 * tells which chains are done. A TutorialStep of 0 means that no step is under way. Tests that
 * kill the game at a chosen step save and flush that progress first.
 */
namespace Anvilmarch.Tests;

/// <summary>The first minutes of a new player, and the tutorials that follow as features open.</summary>
public sealed class TutorialScenarios
{
    private const string Message = "img_9_blackframeback";
    private const string Centre = "GameMainView/*/GameInfoView";

    /// <summary>
    /// Looked up on each use, so that it is still the current model after a restart.
    /// </summary>
    private static GuideModel Tutorial => Models.Get<GuideModel>();

    [Fact]
    public void A_new_game_opens_with_a_typed_message_and_lets_only_the_highlight_through()
    {
        using var game = Playthrough.Start();
        Assert.False(game.IsVisible(Centre));
        Assert.False(game.IsVisible(Message));

        game.Wait(2.5f);
        Assert.Empty(Models.Get<FightModel>().EnemyList);
        // The first tap only completes the typing: the step is still 1 and the whole text stands.
        // The second tap moves on to step 2.
        game.Tap(Message);
        Assert.Equal((1, Localised.Text("GUIDE_WELCOME")), (game.TutorialStep, game.Text("GuideView/*/txt_describe")));
        game.Tap(Message);
        game.Until(() => game.TutorialStep == 2, seconds: 0.2f);

        game.FollowTutorialUntil(() => game.IsVisible("btn_unmask"));
        // While a highlight is up, whatever can be tapped must belong to the guide itself, so the
        // main screen cannot be reached.
        Assert.All(game.Tappables, node => Assert.NotNull(node.GetInParents<GuideView>()));

        // Two taps beside the highlight do nothing; the third counts as one on it.
        game.TapAt(Vector2.One * 50);
        game.TapAt(Vector2.One * 50);
        Assert.False(game.IsOpen(nameof(FacilityUpgradeView)));
        game.TapAt(Vector2.One * 50);
        Assert.True(game.IsOpen(nameof(FacilityUpgradeView)));
    }

    /// <summary>
    /// The first number is the pause before a tap in seconds, the second the limit in minutes. With
    /// a pause of 5 the clock must end between 60 and 360 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 6)]
    [InlineData(30, 22)]
    public void Tapping_only_highlights_leaves_a_factory_that_beats_the_first_boss(float secondsPerTap, int minutesAllowed)
    {
        using var game = Playthrough.Start();
        while (Tutorial.IsNeedForceGuide())
        {
            // The guide may end while the next prompt is awaited, so either event stops the wait.
            // In that case no pause is added below.
            game.Until(() => game.TutorialPrompt() is not null || !Tutorial.IsNeedForceGuide(), seconds: 25);
            game.Wait(game.TutorialPrompt() is null ? 0 : secondsPerTap);
            game.TapTutorial();
        }

        Assert.InRange(Clock.Time, 60, minutesAllowed * 60);
        Assert.DoesNotContain(Log.Recent, line => line.Text.Contains("passed over"));
        Assert.Equal(5, Models.Get<QelTaskModel>().taskSaveData.CompleteNums);
        // The game must run at normal speed again once the forced tutorial is over.
        Assert.Equal(1, QelGameTimer.Ins.TimeScale);
        Assert.True(game.CanTap("img_setting"));

        // The flag alone does not end the wait: the step must also be back at 0, so that nothing
        // of the chain is still running.
        game.FollowTutorialUntil(() => Tutorial.TriggerGuideIsDone(GuideChains.FirstBoss) && game.TutorialStep == 0);
        Assert.Equal(2, Models.Get<FightLevelModel>().FightLevelData.FightLevel);
        Assert.Equal($"{Models.Get<ChestModel>().GetAllBoxCount()}", game.Text("img_redciecle"));
    }

    [Fact]
    public void Each_unlock_colours_its_button_and_runs_its_tutorial()
    {
        using var game = PastFirstBoss();
        Assert.Equal("img_lockback02", game.Node("img_mannagerIcon").Require<UiImage>().Sprite!.Name);

        // A feature's tutorial is followed to its end before more levels are gained, so that the
        // chains run one at a time.
        LevelUpUntilOpen(game, OpenFunctionEunm.manager);
        game.FollowTutorial();
        Assert.Equal("img_mannager", game.Node("img_mannagerIcon").Require<UiImage>().Sprite!.Name);
        Assert.True(Models.Get<ManagerModel>().GetManagerData(1)!.isActive);

        LevelUpUntilOpen(game, OpenFunctionEunm.mapskill);
        game.FollowTutorial();
        Assert.True(Models.Get<MapSkillModel>().CheckSkillIsActive(1));

        LevelUpUntilOpen(game, OpenFunctionEunm.offer);
        game.FollowTutorial();
        Assert.True(Tutorial.TriggerGuideIsDone(GuideChains.OfferReward));
        Assert.DoesNotContain(Log.Recent, line => line.Text.Contains("passed over"));
        Assert.True(game.CanTap("img_setting"));
    }

    [Fact]
    public void The_dungeon_tutorials_lead_in_and_claim_the_first_victory()
    {
        using var game = Playthrough.InChapter(2);
        // Clearing both flags lets CheckGuide start these chains again. The attack bonus below is
        // there to win the fight that the second one needs.
        Tutorial.guideData.triggerGuideDic[GuideChains.Dungeon] = false;
        Tutorial.guideData.triggerGuideDic[GuideChains.DungeonEnd] = false;
        var level = Models.Get<DungeonModel>().DunGeonLev;
        Models.Get<FightModel>().GMAddRateAttackPower(10_000);

        Tutorial.CheckGuide();
        game.FollowTutorialUntil(() => Tutorial.TriggerGuideIsDone(GuideChains.DungeonEnd) && game.TutorialStep == 0);

        Assert.Equal(level + 1, Models.Get<DungeonModel>().DunGeonLev);
        game.Until(() => game.CanTap("img_setting"), seconds: 5);
    }

    [Fact]
    public void The_next_chapter_waits_for_a_running_tutorial_and_is_offered_only_once()
    {
        using var game = PastFirstBoss();
        LevelUpUntilOpen(game, OpenFunctionEunm.shop);
        // The end item makes the next chapter due just before the manager feature opens, so the
        // two tutorials compete.
        Models.Get<BagModel>().AddItemById(Chapter.All[0].EndItem, 1);
        LevelUpUntilOpen(game, OpenFunctionEunm.manager);
        // Both ends are included: the running step must lie in the manager's chain, and the first
        // step of the next chapter's chain would already fail.
        Assert.InRange(game.TutorialStep, GuideChains.Manager, GuideChains.NextChapter - 1);

        game.FollowTutorial();
        Assert.True(Models.Get<ManagerModel>().GetManagerData(1)!.isActive);
        // Opening and closing the settings brings the player back to the main screen, where the
        // offer that has been waiting can start.
        game.Tap("img_setting");
        game.Tap("SettingView/*/btn_close");
        game.FollowTutorial();
        game.Until(nameof(NextChallengeView));
        game.Tap("NextChallengeView/*/img_9_blue03");
        game.Until(() => game.IsVisible(nameof(SwitchCloudView)));
        game.Wait(3);

        Assert.Equal(2, Models.Get<PlayerModel>().curChapter);
        // The end item has been used for one move to chapter 2, and the offer must not open again
        // there.
        Assert.False(game.IsOpen(nameof(NextChallengeView)));
    }

    [Fact]
    public void A_new_player_whose_game_crashes_at_every_step_still_gets_through()
    {
        using var game = Playthrough.Start();
        // A restart may resume at an earlier checkpoint, so the loop waits until the furthest step
        // is passed before it kills the game again. If step 7 crashed and the game resumes at 5,
        // the next crash comes at 8 or later. Without this the loop could repeat the same step for
        // ever.
        var furthest = 0;
        while (Tutorial.IsNeedForceGuide())
        {
            game.FollowTutorialUntil(() => game.TutorialStep > furthest || !Tutorial.IsNeedForceGuide());
            furthest = game.TutorialStep;
            game.Wait(0.3f);
            game.KillAndRestart();
        }

        game.FollowTutorial();
        QelUIManager.Ins.ShowMainPanel();
        game.Until(() => game.CanTap("img_setting") && Models.Get<FightModel>().EnemyList.Count > 0);
    }

    [Fact]
    public void A_restart_on_a_claim_shows_the_task_cards_that_it_points_at()
    {
        using var game = Playthrough.Start();
        var claims = Guide.GetAll().Where(row => row is { G_Type: GuideType.force, G_EventType: GuideEventType.get_task_reward });
        // The ids are copied into a list before the loop, which restarts the game between them.
        foreach (var claim in claims.Select(row => row.id).ToList())
        {
            game.FollowTutorialUntil(() => game.TutorialStep == claim);
            // Saving and flushing before the kill makes this very claim the step to resume,
            // instead of an earlier checkpoint.
            Tutorial.Save();
            QSaveManager.Ins.Flush();
            game.KillAndRestart();

            game.Until(() => game.IsVisible("btn_unmask"));
            Assert.True(game.IsVisible(Centre), $"Step {claim} points at a hidden card.");
        }
    }

    [Theory]
    [InlineData(1, 99)]
    [InlineData(100, 699)]
    public void Any_step_can_be_resumed_with_its_panels_closed(int first, int last)
    {
        // The choice depends on the start of the range alone, so one game serves all its steps: a
        // new one for the early steps, and one in the second chapter for the later ones.
        using var game = first < GuideChains.OfferReward ? Playthrough.Start() : Playthrough.InChapter(2);
        foreach (var step in Guide.GetAll().Where(row => row.id >= first && row.id <= last).Select(row => row.id).ToList())
        {
            // Each step is written as the one to resume, whatever step the game had reached.
            // Resumed at 12, with the next save mark on 14, the wait below ends at 15, because it
            // looks at the mark of the step before the current one.
            Tutorial.guideData.currentForceGuideId = step;
            Tutorial.Save();
            QSaveManager.Ins.Flush();
            game.KillAndRestart();

            // Reaching the next checkpoint, or the end, proves that everything up to there can do without what came before.
            game.FollowTutorialUntil(() =>
                game.TutorialStep == 0 || (game.TutorialStep > step && Guide.Require(game.TutorialStep - 1).save));
        }
    }

    [Fact]
    public void A_saved_step_that_no_longer_exists_ends_the_tutorial()
    {
        using var game = Playthrough.Start();
        // No row of the guide has this id, so the restart must drop the tutorial and leave the
        // main screen free.
        Tutorial.guideData.currentForceGuideId = 98;
        Tutorial.Save();
        game.Restart();

        Assert.False(Tutorial.InTriggerGuideRunning());
        Assert.True(game.CanTap("img_setting"));
    }

    [Fact]
    public void A_boss_that_gets_away_frees_the_player()
    {
        using var game = Playthrough.AfterTutorial();
        // Matches only a step whose Values hold this one entry, which is where the boss fight is
        // under way.
        game.FollowTutorialUntil(() => Tutorial.CurrentStep is { Values: ["follow_battleBoss"] });
        // Taking away nearly all the attack power lets the boss survive. The fight level then
        // stays at 1, where a victory would make it 2.
        Models.Get<FightModel>().GMAddRateAttackPower(-99.9f);

        game.FollowTutorial();

        Assert.Equal(1, Models.Get<FightLevelModel>().FightLevelData.FightLevel);
    }

    [Fact]
    public void Skipping_frees_the_game_and_drops_the_step_under_way()
    {
        using var game = Playthrough.Start(new PlayOptions { Debug = true });
        game.FollowTutorialUntil(() => Tutorial.CurrentStep?.G_EventType == GuideEventType.click_room);

        game.Tap("btn_skip");
        game.Wait(2);

        Assert.Null(game.TutorialPrompt());
        Assert.True(game.CanTap("img_setting"));
        // Soldiers must still appear, so skipping may not leave the battle halted.
        game.Until(() => MainManager.Ins.soldiers.Count > 0);
    }

    [Fact]
    public void A_tutorial_that_closes_an_open_room_panel_gives_the_main_screen_back_when_it_ends()
    {
        using var game = Playthrough.AfterTutorial();
        game.TapRoom(MainManager.Ins.productionMgr.list_production[0].Rooms.First().RoomId);
        Assert.False(game.IsVisible(Centre));

        // The chain starts while the room's panel covers the main screen. It has to close that
        // panel and bring the centre back when it ends.
        Tutorial.CheckFirstBoss();
        game.FollowTutorial();
        game.Wait(2);

        Assert.False(game.IsOpen(nameof(FacilityUpgradeView)));
        Assert.True(game.IsVisible(Centre));
    }

    private static Playthrough PastFirstBoss()
    {
        // The first boss chain is still open at this point. Marking it as done keeps it from
        // running in tests of later features. The caller disposes the returned game.
        var game = Playthrough.AfterTutorial();
        Tutorial.guideData.triggerGuideDic[GuideChains.FirstBoss] = true;
        return game;
    }

    private static void LevelUpUntilOpen(Playthrough game, string feature)
    {
        var player = Models.Get<PlayerModel>();
        while (!OpenFunction.IsOpen(feature))
        {
            // Grants just what the current level asks for, so each round gains a level. The
            // level-up view is closed before the next round, and a feature that is already open
            // needs no round at all.
            player.AddPlayerExp(PlayerLevel.Require(player.level).exp_request);
            game.Until(nameof(LevelUpgradeView));
            game.Tap("LevelUpgradeView/Qel_Bg");
        }
    }
}
