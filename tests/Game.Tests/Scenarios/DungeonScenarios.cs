/*
 * Takes the dungeon from its entry panel through the arena fight to the victory or defeat panel
 * and back to the factory. Most tests go through the same helpers: open the entry, start, wait
 * until the team is fighting, then fell one side by hand. Others take away the fighters' attack,
 * or let the fight run its course. The dungeon model's level and fighter lists are shared by all
 * steps, so a test notes the level before the fight, because a victory raises it. Several tests
 * close and reopen the entry, since fighters are kept between visits and brought up to date on
 * opening.
 */
using System.Globalization;

namespace Anvilmarch.Tests;

/// <summary>The dungeon: the way in, the fight in its arena, and what each ending leaves behind.</summary>
public sealed class DungeonScenarios
{
    private const string Entry = nameof(DungeonView);
    private const string Start = "DungeonView/*/btn_9_yellow02";
    private const string MainScreen = "img_setting";

    /// <summary>
    /// Fetched on each use, so that checks after a restart read the current model.
    /// </summary>
    private static DungeonModel Dungeon => Models.Get<DungeonModel>();

    private static BagModel Bag => Models.Get<BagModel>();

    [Fact]
    public void Starting_the_dungeon_hides_the_factory_behind_clouds_counts_down_and_pays_the_victory_once()
    {
        using var game = Playthrough.InChapter(2);
        // Noted before the victory raises it; the reward due is that of the floor that was fought.
        var level = Dungeon.DunGeonLev;
        OpenEntry(game);
        // The gem line opens in the next chapter, so it sends nobody.
        Assert.Equal([ProductType.ore, ProductType.wood], Dungeon.TeamDic.Keys);
        Assert.Equal(2, game.Node("curTeamList").Children.Count);
        Assert.Equal($"x{Dungeon.TeamDic[ProductType.ore][1]}", game.Text("curTeamList/DungeonCurTeamItem/img_9_trial03/count"));

        game.Tap(Start);
        game.Until(() => game.IsVisible(nameof(SwitchCloudView)), seconds: 1);
        game.Until(() => Scenes.Find<DungeonBattleView>() is { HasStarted: true });
        Assert.True(DungeonManager.Ins.Camera.Object.ActiveSelf);
        Assert.False(game.IsVisible(MainScreen));
        Assert.False(game.IsOpen(Entry));
        Assert.Equal("3", game.Text("DungeonBattleView/*/waitText"));
        Assert.Equal("00:01:00", game.Text("DungeonBattleView/*/textText"));
        // During the countdown both sides stand in the arena, but nobody may fight yet.
        Assert.DoesNotContain(Dungeon.FighterList.Concat(Dungeon.EnemyList), fighter => fighter.IsFighting);

        game.Until(() => !game.IsVisible("img_balck04"), seconds: 4.5f);
        Assert.All(Dungeon.FighterList.Concat(Dungeon.EnemyList), fighter => Assert.True(fighter.IsFighting));
        // Three seconds off the minute give 57, or 56 if the label has just been refreshed.
        game.Wait(3);
        // The label is refreshed once a second.
        Assert.Contains(game.Text("DungeonBattleView/*/textText"), new[] { "00:00:56", "00:00:57" });

        var diamonds = Bag.GetDiamondCount();
        Fell(Dungeon.EnemyList);
        game.Until(nameof(DungeonSuccessView));
        Assert.Equal(level + 1, Dungeon.DunGeonLev);
        game.Tap("DungeonSuccessView/*/img_9_green02");
        game.Until(() => game.IsVisible(MainScreen), seconds: 5);

        // The balance must rise by the floor's diamonds exactly, so neither a missing nor a double
        // payment passes.
        Assert.Equal(diamonds + DiamondsOf(level), Bag.GetDiamondCount());
        Assert.False(DungeonManager.Ins.Camera.Object.ActiveSelf);
        Assert.Empty(Dungeon.EnemyList);
        OpenEntry(game);
        var strip = game.Node("ScrollRect/Content/List").Children;
        Assert.True(strip[0].Require("img_trialchek05").ActiveSelf);
        Assert.True(strip[1].Require("img_trialchek02").ActiveSelf);
        Assert.Equal("Level2", game.Text("btn_9_yellow02/levelText"));
    }

    /// <summary>
    /// The panel can go by its button, its backdrop, a close from code, or the game ending with it
    /// still open. In each case the reward must arrive once.
    /// </summary>
    [Theory]
    [InlineData("claim")]
    [InlineData("backdrop")]
    [InlineData("closed")]
    [InlineData("quit")]
    public void A_won_floor_pays_exactly_once_however_its_panel_goes(string how)
    {
        using var game = Playthrough.InChapter(2);
        var level = Dungeon.DunGeonLev;
        var diamonds = Bag.GetDiamondCount();
        WinOrLose(game, Dungeon.EnemyList);
        game.Until(nameof(DungeonSuccessView));

        if (how == "claim")
            game.Tap("DungeonSuccessView/*/img_9_green02");
        else if (how == "backdrop")
            game.Tap("DungeonSuccessView/Qel_Bg");
        else if (how == "closed")
            QelUIManager.Ins.CloseQelPanel<DungeonSuccessView>();
        else
            game.Restart();
        game.Until(() => game.IsVisible(MainScreen), seconds: 5);
        // A further restart shows whether a reward already paid would be handed out again from the
        // save.
        game.Restart();

        Assert.Equal(diamonds + DiamondsOf(level), Bag.GetDiamondCount());
        Assert.Equal(level + 1, Dungeon.DunGeonLev);
        Assert.False(game.IsOpen(nameof(DungeonSuccessView)));
    }

    [Theory]
    [InlineData("img_9_blue03", nameof(FacilityUpgradeView))]
    [InlineData("img_9_blue03_2", nameof(ManagerView))]
    public void A_lost_fight_leads_back_to_the_factory_and_the_panel_that_makes_the_squad_stronger(string button, string panel)
    {
        using var game = Playthrough.InChapter(2);
        var level = Dungeon.DunGeonLev;
        WinOrLose(game, Dungeon.FighterList);
        game.Until(nameof(DungeonLoseView));

        game.Tap($"DungeonLoseView/*/{button}");
        game.Until(panel);

        Assert.False(game.IsOpen(nameof(DungeonLoseView)));
        Assert.False(DungeonManager.Ins.Camera.Object.ActiveSelf);
        // The main screen must be back under a parent on the ordinary UI layer.
        Assert.Equal(Layers.Ui, QelUIManager.Ins.GetPanel<GameMainView>()!.Object.Parent!.Layer);
        Assert.Equal(level, Dungeon.DunGeonLev);
        // Only the first case opens the room panel, so the room and the camera are checked for
        // that one alone.
        if (QelUIManager.Ins.GetPanel<FacilityUpgradeView>() is { } room)
        {
            var weakest = Models.Get<FacilityModel>().GetMinLevelRoomId();
            Assert.Equal(weakest, room.roomId);
            game.Wait(1);
            // Height is left out, because the camera hangs above the room; only the distance along
            // the ground counts.
            var offset = QelCameraController.Ins.Object.Position - Playthrough.RoomOf(weakest).ObjPos.Position;
            Assert.InRange(new Vector2(offset.X, offset.Z).Length(), 0, 1);
        }
    }

    /// <param name="limit">The level's time limit; one frame's time runs out on exactly nothing.</param>
    [Theory]
    [InlineData(60)]
    [InlineData(Clock.UnscaledDeltaTime)]
    public void Running_out_of_time_with_both_sides_standing_is_a_defeat(float limit)
    {
        using var game = Playthrough.InChapter(2);
        var level = Dungeon.DunGeonLev;
        // Written into the level's settings before the fight is started, which then runs with the
        // shortened time.
        WizardQuest.Require(level).PassTime = limit;
        EnterAndCharge(game);
        // With no attack nobody can fall, so only the clock can end the fight. This follows the
        // entry, because opening it refreshes the managers' attack.
        foreach (var fighter in Dungeon.FighterList.Concat(Dungeon.EnemyList))
            fighter.ATK = new QelNumber(0, 0);

        game.Until(nameof(DungeonLoseView), seconds: limit + 1);
        Assert.NotEmpty(Dungeon.FighterList);
        Assert.NotEmpty(Dungeon.EnemyList);
        Assert.Equal(level, Dungeon.DunGeonLev);
    }

    /// <summary>
    /// Blows push their targets back and the pushed are followed, so a long fight creeps across the arena; it must come
    /// to rest at the floor's edge, in view, and not carry on past it.
    /// </summary>
    [Fact]
    public void A_long_fight_stays_on_the_arena_floor_and_in_the_arena_cameras_view()
    {
        using var game = Playthrough.InChapter(5);
        EnterAndCharge(game);
        // Without attack the fight lasts for the whole watch, while blows still push the fighters
        // about.
        foreach (var fighter in Dungeon.FighterList.Concat(Dungeon.EnemyList))
            fighter.ATK = new QelNumber(0, 0);
        var centre = DungeonManager.Ins.Object.Position;
        var camera = DungeonManager.Ins.Camera.m_camera;

        // Looks once a second for thirty seconds, so a fighter who strays and comes back can be
        // caught too.
        for (var second = 0; second < 30; second++)
        {
            game.Wait(1);
            Assert.All(Dungeon.FighterList.Concat(Dungeon.EnemyList), fighter =>
            {
                var position = fighter.Object.Position;
                // Measured on the ground plane, and a fighter must stay at least one unit inside
                // the arena's edge.
                Assert.InRange(Vector2.Distance(new(position.X, position.Z), new(centre.X, centre.Z)), 0, Arena.Radius - 1);
                var onScreen = camera.WorldToScreen(position);
                Assert.InRange(onScreen.X, 0, camera.PixelSize.X);
                Assert.InRange(onScreen.Y, 0, camera.PixelSize.Y);
            });
        }
        // Enemies still standing at the end show that the fight did not finish early.
        Assert.NotEmpty(Dungeon.EnemyList);
    }

    [Fact]
    public void A_manager_trained_since_the_last_look_fights_at_its_new_strength()
    {
        using var game = Playthrough.InChapter(2);
        OpenEntry(game);
        // The first manager is held on to across both visits, so that its attack can be compared
        // before and after.
        var manager = Dungeon.FighterList.OfType<DungeonFightManager>().First();
        var attack = manager.ATK;
        game.Tap("DungeonView/*/btn_close");

        Models.Get<ManagerModel>().GetManagerData(manager.ManagerID)!.UpLev(3);
        OpenEntry(game);

        // The fighter is kept and updated, not replaced, so the comparison below is between two
        // states of one manager.
        Assert.Same(manager, Dungeon.FighterList.OfType<DungeonFightManager>().First());
        Assert.True(manager.ATK > attack);
    }

    [Fact]
    public void A_soldier_rearmed_with_its_lines_new_weapon_fights_with_it_and_holds_only_that_one()
    {
        using var game = Playthrough.InChapter(2);
        OpenEntry(game);
        // A copy of the list, so that the soldiers of the first visit are the ones examined after
        // the second. Managers are left out because the line's weapon is for its soldiers.
        var warriors = Dungeon.FighterList.Where(fighter => fighter is not DungeonFightManager && fighter.RoleDefineID == 2001).ToList();
        var oldWeapon = warriors[0]._weaponID;
        game.Tap("DungeonView/*/btn_close");

        var forge = MainManager.Ins.productionMgr.GetProductionByType(ProductType.ore)!.WeaponStation!;
        var anvil = forge.Facilities.First(facility => facility.FacilityType == FacilityType.attribute);
        var level = Models.Get<FacilityModel>().GetFacilityLevel(forge.RoomId, anvil.FacilityId);
        // Each entry ends in the level at which its weapon comes. With entries for 1, 10 and 20
        // and a facility at level 5, this finds 10.
        var nextWeaponLevel = anvil.WeaponId.Select(entry => int.Parse(entry.Split(':')[1], CultureInfo.InvariantCulture)).First(at => at > level);
        // The update takes the number of levels to add, not the level to reach: from 5 to 10 it is
        // 5.
        Models.Get<FacilityModel>().UpdateFacilityLevel(forge.RoomId, anvil.FacilityId, nextWeaponLevel - level);
        // Makes sure that the line really changed its weapon, or the checks below would pass with
        // the old one.
        Assert.NotEqual(oldWeapon, forge.WeaponId);
        OpenEntry(game);

        Assert.All(warriors, soldier =>
        {
            Assert.Equal(forge.WeaponId, soldier._weaponID);
            // Both mounting points are searched, since a bow hangs from another one than a sword.
            // Destroyed weapons are skipped, and exactly one live weapon must remain.
            var hands = soldier.Object.Require<FighterArcherUseNode>();
            var held = hands.weapon_pos.Children.Concat(hands.weaponBow_pos.Children).Where(weapon => weapon.IsAlive());
            Assert.Equal([forge.WeaponId], held.Select(weapon => weapon.Require<WeaponData>().weaponId));
        });
    }

    [Fact]
    public void A_dungeon_that_opens_with_the_next_chapter_stands_in_the_new_arena()
    {
        using var game = Playthrough.InChapter(1);
        // The player gets the level that the dungeon asks for and is still in the first chapter.
        Models.Get<PlayerModel>().playerData.level = SystemUnlock.GetAll().Single(row => row.systimeName == Entry).unlockLevel;
        Models.Get<PlayerModel>().Save();
        game.Restart();
        // The level alone is not enough, which leaves the change of chapter as the step that opens
        // the dungeon.
        Assert.False(OpenFunction.IsOpen(OpenFunctionEunm.dungeon));

        Bag.AddItemById(Chapter.All[0].EndItem, 1);
        game.Tap(MainScreen);
        game.Tap("SettingView/*/btn_close");
        game.Until(nameof(NextChallengeView));
        game.Tap("NextChallengeView/*/img_9_blue03");
        // Waits for the chapter, the arena and its monsters together, because the checks below
        // need all three.
        game.Until(() => Models.Get<PlayerModel>().curChapter == 2 && DungeonManager.Exists && Dungeon.EnemyList.Count > 0);
        game.Wait(3);

        Assert.True(OpenFunction.IsOpen(OpenFunctionEunm.dungeon));
        // A fighter built in the former chapter's arena would be destroyed or have another parent,
        // and would fail here.
        Assert.All(Dungeon.FighterList.Concat(Dungeon.EnemyList), fighter =>
        {
            Assert.True(fighter.IsAlive());
            Assert.Same(DungeonManager.Ins.Node, fighter.Object.Parent);
        });
        var warriors = Dungeon.FighterList.Count(fighter => fighter is not DungeonFightManager && fighter.RoleDefineID == 2001);
        // The warriors must match the squad's number exactly, so a team that was set up twice
        // would be noticed.
        Assert.Equal(Dungeon.TeamDic[ProductType.ore][1], warriors);
    }

    /// <summary>
    /// Unseen, the team would only idle: it sleeps, costs no step, and is read as it stands. Opened, it wakes behind the
    /// clouds in its ranks, facing the monsters, and each life bar that the fight shows stands over a fighter.
    /// </summary>
    [Fact]
    public void A_hidden_arena_sleeps_and_wakes_behind_the_clouds_with_its_team_in_its_ranks()
    {
        using var game = Playthrough.InChapter(2);
        // Opening and closing the entry once gets the team built and leaves the arena unseen.
        OpenEntry(game);
        game.Tap("DungeonView/*/btn_close");
        var team = Dungeon.FighterList.Concat(Dungeon.EnemyList).ToList();
        var counts = SwordsBowsWands();
        game.Wait(5);

        Assert.NotEmpty(team);
        Assert.DoesNotContain(Sleepers(), component => component.IsActiveAndEnabled);
        Assert.Equal(counts, SwordsBowsWands());
        // The same fighters in the same order, so sleeping neither replaced nor reshuffled anyone.
        Assert.Equal(team, Dungeon.FighterList.Concat(Dungeon.EnemyList));

        OpenEntry(game);
        game.Tap(Start);
        game.Until(() => Scenes.Find<DungeonBattleView>() is { HasStarted: true });
        var arena = DungeonManager.Ins;
        // Gathers the starting places of managers, soldiers, monsters and bosses, so that each
        // fighter can be matched to the nearest.
        List<SceneObject> places =
        [
            arena.WarriorManagerStartPos, arena.ArcherManagerStartPos, arena.MageManagerStartPos, .. arena.FighterWarriorStartPosList,
            .. arena.FighterArcherStartPosList, .. arena.FighterMageStartPosList, .. arena.MonsterBornPosList, .. arena.BossBornPosList,
        ];
        Assert.All(team, fighter =>
        {
            Assert.True(fighter.IsActiveAndEnabled);
            Assert.Equal("Idle", fighter.Object.GetInChildren<ClipPlayer>()!.CurrentClip);
            var place = places.MinBy(point => Vector3.Distance(point.Position, fighter.Object.Position))!;
            Assert.InRange(Vector3.Distance(place.Position, fighter.Object.Position), 0, 0.3f);
            // A rotation and its negated quaternion turn a thing alike, hence the absolute value.
            // A product of 0.999 allows about 5 degrees of difference.
            Assert.InRange(MathF.Abs(Quaternion.Dot(place.Rotation, fighter.Object.Rotation)), 0.999f, 1.001f);
        });
        Assert.Equal(counts, SwordsBowsWands());

        game.Until(() => team.TrueForAll(fighter => fighter.IsFighting), seconds: 5);
        game.Wait(0.5f);
        var camera = DungeonManager.Ins.Camera.m_camera;
        // Each fighter's position as the arena camera shows it, in pixels and without depth.
        var feet = team.Where(fighter => fighter.IsFighting).Select(fighter => camera.WorldToScreen(fighter.Object.Position).XY()).ToList();
        // Only bars that are shown and belong to the arena's widgets count, which leaves out those
        // of the battle outside.
        var bars = Scenes.FindAll<Fighter_LifeBar>().Where(bar => bar.bg.ActiveInHierarchy && bar.Object.IsWithin(ArenaWidgets)).ToList();
        Assert.Equal(feet.Count, bars.Count);
        Assert.All(bars, bar =>
        {
            var pin = TapPoints.Middle(bar.Object);
            // A bar must be within 2 pixels of some fighter's point on the screen.
            Assert.InRange(feet.Min(point => Vector2.Distance(point, pin)), 0, 2);
        });
    }

    /// <summary>A fight fought out, with nobody felled by hand, after the arena has slept through one and a long wait.</summary>
    [Fact]
    public void A_fight_after_the_arena_has_slept_is_fought_out_as_ever()
    {
        using var game = Playthrough.InChapter(2);
        var level = Dungeon.DunGeonLev;
        WinOrLose(game, Dungeon.EnemyList);
        game.Until(nameof(DungeonSuccessView));
        game.Tap("DungeonSuccessView/*/img_9_green02");
        game.Until(() => game.IsVisible(MainScreen), seconds: 5);
        OpenEntry(game);
        game.Tap("DungeonView/*/btn_close");
        // The arena is left hidden for a minute after a finished fight, and must have gone back to
        // sleep.
        game.Wait(60);
        Assert.DoesNotContain(Sleepers(), component => component.IsActiveAndEnabled);

        EnterAndCharge(game);
        // A copy, because the fallen leave the model's list and would drop out of the sum.
        var enemies = Dungeon.EnemyList.ToList();
        var health = enemies.Sum(enemy => enemy.HP.ToDouble());
        game.Wait(5);
        // A fallen enemy counts as zero, so a kill lowers the total as wounds do.
        Assert.True(enemies.Sum(enemy => enemy.IsAlive() ? enemy.HP.ToDouble() : 0) < health);
        game.Until(() => game.IsOpen(nameof(DungeonSuccessView)) || game.IsOpen(nameof(DungeonLoseView)), seconds: 70);
        // The first victory already raised the level by one. A second makes it two, and a defeat
        // leaves it at one.
        Assert.Equal(game.IsOpen(nameof(DungeonSuccessView)) ? level + 2 : level + 1, Dungeon.DunGeonLev);
    }

    private static SceneObject ArenaWidgets => QelUIManager.Ins.RequirePanel<DungeonMainView>().panel_3dUI;

    /// <summary>Every component of the arena's fighters and of the widgets over them.</summary>
    private static IEnumerable<Component> Sleepers() =>
        DungeonManager.Ins.Node.GetAllInChildren<Component>(includeInactive: true)
            .Concat(ArenaWidgets.GetAllInChildren<Component>(includeInactive: true));

    /// <summary>
    /// One count each for swords, bows and wands, in that order, so two readings can be compared as
    /// a whole.
    /// </summary>
    private static int[] SwordsBowsWands() =>
        [.. new[] { WeaponType.sword, WeaponType.bow, WeaponType.wand }.Select(Dungeon.GetFighterNumsByWeaponType)];

    /// <summary>
    /// Reads the diamonds from the floor's reward row; pass the level that was fought, not the one
    /// reached by winning.
    /// </summary>
    private static int DiamondsOf(int level) =>
        (int)RewardModel.GetRewardPropDic([WizardQuest.Require(level).Rewards])[ItemIds.Diamond].ToDouble();

    /// <summary>
    /// Needs the main screen in view, since the way in is a button there.
    /// </summary>
    private static void OpenEntry(Playthrough game)
    {
        game.Tap("img_dungeon");
        game.Until(Entry);
    }

    private static void EnterAndCharge(Playthrough game)
    {
        OpenEntry(game);
        game.Tap(Start);
        // The count is checked first, because a test for all fighters is also true of an empty
        // list.
        game.Until(() => Dungeon.FighterList.Count > 0 && Dungeon.FighterList.TrueForAll(fighter => fighter.IsFighting), seconds: 6);
    }

    /// <summary>Fells one side as soon as the fight has begun.</summary>
    private static void WinOrLose(Playthrough game, List<FighterBase> fallen)
    {
        // The list is handed over before the fight but read only after the charge, so it is felled
        // as it stands then.
        EnterAndCharge(game);
        Fell(fallen);
    }

    private static void Fell(List<FighterBase> side)
    {
        // Goes through a copy, since a fall takes the fighter out of the list during the loop.
        // Each one takes a blow equal to its whole remaining health.
        foreach (var fighter in side.ToArray())
            fighter.OnInjured(fighter.HP, Fight_Damage.None, maker: null, needDamageWord: false);
    }
}
