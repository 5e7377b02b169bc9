/*
 * Plays the main battle at full length and checks what the player sees against the state of the
 * battle models. Most tests open the view with WatchBattle, wait until the enemies have walked in,
 * and then act by felling them, tapping, or calling the fighters directly. BossInTheField, Fell
 * and LeaveChapter bring about the common situations. Time passes only inside the Game's waiting
 * calls, so reading a value and acting on it without a wait between them happens in one frame.
 * Bars, chests and damage numbers are pooled, and several tests check that they return properly.
 */
using System.Globalization;

namespace Anvilmarch.Tests;

/// <summary>The main battle as a player watches it: waves, soldiers, the hammer, bosses, chests, managers, and leaving a chapter.</summary>
public sealed class BattleScenarios : ProgressionTest
{
    private const int SwordSkill = 101;

    private FightModel Battle => Model<FightModel>();

    private FightLevelModel Levels => Model<FightLevelModel>();

    private List<FighterBase> Enemies => Battle.EnemyList;

    /// <summary>
    /// A bar counts as shown by its background, so one whose object exists with the background
    /// hidden is left out.
    /// </summary>
    private IEnumerable<SceneObject> ShownBars => Scenes.FindAll<Fighter_LifeBar>().Where(bar => bar.bg.ActiveInHierarchy).Select(bar => bar.Object);

    [Fact]
    public void A_wave_is_announced_walks_in_and_pays_every_kill_before_the_next_follows()
    {
        Game.WatchBattle();
        ExpectLabel(Localised.Text("REPROTINGTIP1_1", 1, 1));
        // TrueForAll holds for an empty list, so the count must be checked as well, or the wait
        // would end before a wave exists.
        Game.Until(() => Enemies.Count > 0 && Enemies.TrueForAll(enemy => enemy.IsFighting), seconds: 5);
        // The loop runs over a copy, because a kill can change the enemy list, and changing a list
        // while it is enumerated throws.
        foreach (var enemy in Enemies.ToArray())
            Fell(enemy);

        Game.Until(() => Enemies.Count > 0, seconds: 1);
        // The next wave is caught while it is still walking in, when its enemies are listed but
        // neither fight nor show a bar.
        Assert.DoesNotContain(Enemies, enemy => enemy.IsFighting);
        Assert.Empty(ShownBars);
        Game.Until(() => Enemies.TrueForAll(enemy => enemy.IsFighting), seconds: 3.5f);
        Assert.Equal(Enemies.Count, ShownBars.Count());
        ExpectLabel(Localised.Text("REPROTINGTIP1_1", 1, 2));

        var money = Bag.GetMoneyCount();
        var monster = (FighterMonster)Enemies[0];
        // The pay for one kill is the monster's coins times the current earning rate. The exact
        // comparison below holds only if nothing else pays in that tenth of a second.
        var coin = QTools.CreateQelNumber(MonsterLevel.Require(monster.MonsterID).COIN * Model<GlobalBuffModel>().GetAllEarnsingRate());
        Fell(monster);
        Game.Wait(0.1f);
        Assert.Equal(money + coin, Bag.GetMoneyCount());
        Assert.Contains(Game.VisibleLabels, label => label.Text == "+" + coin);

        foreach (var enemy in Enemies.ToArray())
            Fell(enemy);
        // Felling the second wave must bring on the third within a second.
        Game.Until(() => Levels.FightLevelData.FightSubLevel == 3 && Enemies.Count > 0, seconds: 1);
    }

    [Fact]
    public void A_soldier_fights_with_the_map_skills_percentages_and_the_drain_ends_it_within_thirty_seconds()
    {
        Bag.AddItemById(ItemIds.TechPoint, 10);
        Model<MapSkillModel>().ActiveSkill(1);
        Model<MapSkillModel>().ActiveSkill(3);
        Game.Until(() => Scenes.Find<FighterSoldier>() is { IsFighting: true }, seconds: 120);
        var soldier = Scenes.Find<FighterSoldier>()!;
        var line = MainManager.Ins.productionMgr.GetProductionByType(ProductType.ore)!._curAttrbute;

        // A soldier that left the barracks before the purchase would carry the old figures.
        Assert.Equal(line.GetPropertyByKey(nameof(IM_AttributeType.ATK)) * (1 + MapSkill.Require(1).mapSkillvalue / 100.0), soldier.ATK);
        Assert.Equal(line.GetPropertyByKey(nameof(IM_AttributeType.HP)) * (1 + MapSkill.Require(3).mapSkillvalue / 100.0), soldier.MaxHp);

        var seconds = 0f;
        // The wait allows 32 seconds, a little more than the range below, so a slow drain is
        // reported by the measured time.
        Game.Until(() => Unhit(soldier, ref seconds), seconds: 32, what: "the soldier to wear out");
        Assert.InRange(seconds, 29.5f, 31.5f);
        // The height at the moment of death is kept to show that the body sinks afterwards.
        var standing = soldier.Object.Position.Y;
        Game.Wait(3);
        Assert.True(soldier.Object.Position.Y < standing);
    }

    [Fact]
    public void Each_hit_shows_its_effect_over_its_own_victim()
    {
        Game.WatchBattle();
        Game.Until(() => Enemies.Count > 1 && Enemies.TrueForAll(enemy => enemy.IsFighting), seconds: 30);
        var (first, second) = (Enemies[0], Enemies[1]);
        // The sword belongs to the second enemy, so an effect placed on the owner rather than the
        // victim would fail in the first round.
        var sword = FightSkillBase.Create(SwordSkill, owner: second);

        foreach (var victim in new[] { first, second })
        {
            var hit = false;
            // The skill becomes ready only as its Update is called, which Swing does once per
            // check.
            Game.Until(() => Swing(sword, () => sword.CheckCanPlaySkill()), seconds: 2, what: "the sword to be ready");
            sword.PlaySkill(victim, _ => { }, _ => hit = true);
            Game.Until(() => Swing(sword, () => hit), seconds: 1, what: "the hit");
            Assert.True(IsHitEffectOver(victim));
        }
    }

    [Fact]
    public void The_hammer_strikes_the_weakest_monster_for_the_levels_blow()
    {
        Game.WatchBattle();
        Game.Until(() => Enemies.Count > 1 && Enemies.TrueForAll(enemy => enemy.IsFighting), seconds: 30);
        var weakest = Enemies[1];
        // One point of damage makes the second enemy the weakest, so a hammer that merely struck
        // the first in the list would be found out.
        weakest.OnInjured(QTools.CreateQelNumber(1), Fight_Damage.None, maker: null, needDamageWord: false);
        var health = weakest.HP;

        Game.Tap(Scenes.Find<HammerArea>()!.Object);

        Assert.Equal(health - SceneLevel.Require(Levels.FightLevelData.FightLevel).PlayerHit, weakest.HP);
    }

    [Fact]
    public void A_boss_felled_as_its_clock_runs_out_still_counts_and_raises_the_level()
    {
        var level = Levels.FightLevelData.FightLevel;
        var boss = BossInTheField();
        Assert.True(Game.IsVisible("Fighter_BossTime/bg"));

        // The income label is kept from before the win, since it must change with the level.
        var income = Game.Text("txt_speed");
        // The boss falls in the last tenth of a second, and the half second after that takes the
        // clock past its end. The win must still count.
        Game.Until(() => Levels.BossTime < 0.1f, seconds: 120);
        foreach (var enemy in Enemies.ToArray())
            Fell(enemy);
        Game.Wait(0.5f);

        Assert.Equal(level + 1, Levels.FightLevelData.FightLevel);
        Assert.Equal(1, Levels.FightLevelData.FightSubLevel);
        Assert.False(Game.IsVisible("Fighter_BossTime/bg"));
        Assert.NotEqual(income, Game.Text("txt_speed"));
    }

    [Fact]
    public void The_boss_list_opens_at_the_current_level_with_the_earlier_ones_ticked_and_its_button_pans_to_the_battle()
    {
        // Index 2 is the third boss, so exactly two earlier ones should carry a tick.
        Levels.FightLevelData.FightLevel = Levels.MapBossDetailList[2].LevelID;
        Game.TapRoom(101);
        Game.Wait(1);
        QelUIManager.Ins.PushQelPanel<MapBossDetailView>();
        Game.Until(nameof(MapBossDetailView));

        Assert.True(Game.CanTap("btn_9_green"));
        var list = TapPoints.Middle(Game.Node("TableListScrollView"));
        // The list opens at the current level, so it is dragged before the ticks are counted, as
        // only shown nodes count.
        Game.Drag(list, list - new Vector2(0, 700));
        Game.Wait(1);
        Assert.Equal(2, Nodes.Matching("img_levelcheck").Count(Nodes.IsShown));
        Game.Tap("btn_9_green");
        Assert.False(Game.IsOpen(nameof(MapBossDetailView)));
        Game.Wait(2);
        var (camera, battle) = (QelCameraController.Ins.Object.Position, MainManager.Ins.Camera_Battle_Pos.Position);
        // Only the position over the ground is compared, to within half a unit; the camera's
        // height is left out.
        Assert.Equal(battle.X, camera.X, 0.5f);
        Assert.Equal(battle.Z, camera.Z, 0.5f);
    }

    [Fact]
    public void A_boss_left_standing_laughs_leaves_by_the_portal_and_the_level_starts_again()
    {
        var level = Levels.FightLevelData.FightLevel;
        var boss = BossInTheField();

        // The boss leaves the enemy list before its object disappears, and it cannot be hurt
        // during that exit.
        Game.Until(() => !Enemies.Contains(boss), seconds: 120);
        Assert.Equal(Fight_Attack.Invincible, boss.FightAttack);
        Game.Until(() => !boss.Object.ActiveInHierarchy, seconds: 10);
        Game.Until(() => Enemies.Count > 0, seconds: 1);

        // The level is unchanged and its waves start again at 1, this time without a boss among
        // the enemies.
        Assert.Equal((level, 1), (Levels.FightLevelData.FightLevel, Levels.FightLevelData.FightSubLevel));
        Assert.Empty(Enemies.OfType<FighterBoss>());
    }

    [Fact]
    public void A_manager_is_sent_once_however_often_it_is_called_and_keeps_its_boost_after_a_defeat()
    {
        ReachLevel(4);
        Bag.AddItemById(BromFragment, 1);
        Managers.UpStarManager(Brom);
        // The manager must first stand at its post, or the calls below would not start from rest.
        Game.Until(() => Scenes.Find<FighterManager>() is { IsAway: false }, seconds: 5);
        var manager = Scenes.Find<FighterManager>()!;

        manager.ToFight();
        manager.ToFight();
        Game.Until(() => Battle.FighterList.Contains(manager), seconds: 5);
        // Single fails on a second entry too, so this catches a manager that was added twice.
        Assert.Single(Battle.FighterList, manager);

        // Damage equal to the present health defeats the manager in one blow.
        manager.OnInjured(manager.HP, Fight_Damage.None, maker: null, needDamageWord: false);
        Game.Until(() => !manager.IsAway, seconds: 10);
        Assert.DoesNotContain(manager, Battle.FighterList);
        // The invariant culture reads a decimal point the same way under any system language.
        var period = float.Parse(GameBaseConfig.Require("manager_reset_time").values, CultureInfo.InvariantCulture);
        // WaitFor reports failure instead of throwing. Together with the next wait it pins the
        // return to within half a second of the configured period.
        Assert.False(Game.WaitFor(() => manager.IsAway, period - 0.5f));
        Game.Until(() => manager.IsAway, seconds: 1);

        // The worn effects are counted after the defeat, and the double attack must add exactly
        // one to them.
        var worn = manager.Object.Children.Count(child => child.ActiveSelf);
        Battle.SetDoubleAttack(true);
        Assert.Equal(worn + 1, manager.Object.Children.Count(child => child.ActiveSelf));
    }

    [Fact]
    public void Leaving_mid_boss_starts_the_next_chapter_at_its_first_level_with_no_stray_bar_or_badge()
    {
        var boss = BossInTheField();

        LeaveChapter();

        Assert.Equal(Levels.MapBossDetailList[0].LevelID, Levels.FightLevelData.FightLevel);
        Assert.False(Game.IsVisible("Fighter_BossTime/bg"));
        Game.Until(() => Enemies.Count > 0 && Enemies.TrueForAll(enemy => enemy.IsFighting), seconds: 5);
        // The count covers every fighting fighter, soldiers included, so a bar left over from the
        // old chapter would make the numbers differ.
        Assert.Equal(Scenes.FindAll<FighterBase>().Count(fighter => fighter.IsFighting), ShownBars.Count());
    }

    [Fact]
    public void A_bar_handed_back_by_both_its_screen_and_its_fighter_is_pooled_once()
    {
        _ = Game;
        var bar = QelEngineObjectPools.Ins.RequireSceneObject(FightLevelModel.FightLifeBar).Get<Fighter_LifeBar>()!;
        bar.RemoveSelf();
        bar.RemoveSelf();

        // None of the sixty bars is handed back, so one that had been pooled twice would be drawn
        // twice and lower the distinct count.
        var bars = Enumerable.Range(0, 60).Select(_ => QelEngineObjectPools.Ins.RequireSceneObject(FightLevelModel.FightLifeBar)).ToList();
        Assert.Equal(bars.Count, bars.Distinct().Count());
    }

    [Fact]
    public void Boss_chests_land_on_the_slots_outlast_a_restart_go_into_the_bag_at_one_tap_and_follow_into_the_next_chapter()
    {
        Game.WatchBattle();
        for (var boss = 0; boss < 2; boss++)
        {
            Game.Until(() => Game.SkipToBoss().IsFighting, seconds: 3.5f);
            Game.WipeOutWave();
            Assert.True(Levels.IsShowChestArrow);
        }
        // The chests need this time to come to rest on their slots.
        Game.Wait(2);
        Assert.Equal(2, RestingChests.Count());

        Game.Restart();
        Game.WatchBattle();
        Assert.Equal(2, RestingChests.Count());
        var chests = Chests.GetAllBoxCount();
        // One chest is tapped, yet both must vanish and the bag must gain two.
        Game.Tap(RestingChests.First().Object);
        Game.Until(() => !RestingChests.Any(), seconds: 3);
        Assert.Equal(chests + 2, Chests.GetAllBoxCount());

        // The collected chests lie in the pool shrunk to nothing, and the next chapter lays saved ones out with them.
        Levels.FightLevelData.SceneBoxShowDic[0] = ChestOfSlot();
        Levels.FightLevelData.SceneBoxShowDic[1] = ChestOfSlot();
        LeaveChapter();
        Assert.Equal(2, RestingChests.Count(chest => chest.Object.LocalScale == Vector3.One));
    }

    /// <summary>Skips to the level's boss and waits out the seconds in which it rises.</summary>
    private FighterBoss BossInTheField()
    {
        Game.WatchBattle();
        var boss = Game.SkipToBoss();
        Game.Until(() => boss.IsFighting, seconds: 3.5f);
        return boss;
    }

    private static IEnumerable<SceneChest> RestingChests => Scenes.FindAll<SceneChest>().Where(chest => chest.Object.ActiveInHierarchy);

    private static int ChestOfSlot() => Chest.GetAll()[0].ItemID;

    /// <summary>
    /// The effect must be active and within a hundredth of a unit of the victim, so idle effects of
    /// earlier hits do not count.
    /// </summary>
    private static bool IsHitEffectOver(FighterBase victim) =>
        FightArea.Ins.TrsEffect.Children.Any(effect => effect.ActiveSelf && Vector3.Distance(effect.Position, victim.Object.Position) < 0.01f);

    [Fact]
    public void Damage_numbers_swept_off_the_screen_go_back_whole_to_their_pool()
    {
        Game.WatchBattle();
        Game.Until(() => FloatingDamage().Count > 0, what: "a damage number");
        // Both counts are taken in the same frame, so no number can start or end between them.
        var pooled = PooledDamage().Count;
        var swept = FloatingDamage();

        // As a chapter change and the dungeon's end clear the screen.
        swept.ForEach(number => number.RemoveSelf());
        Game.Step(2);

        Assert.Equal(pooled + swept.Count, PooledDamage().Count);
        // The number and its label must both still exist, since a destroyed object could not be
        // reused from the pool.
        Assert.All(swept, number => Assert.True(number.IsAlive() && number.Normal.IsAlive()));
    }

    /// <summary>The hits of a crowd land in bursts, and numbers started in one moment rise side by side for their whole life.</summary>
    [Fact]
    public void A_burst_of_hits_shows_a_number_for_each_and_starts_them_apart()
    {
        Game.Until(() => Enemies.Count > 0 && Enemies.TrueForAll(enemy => enemy.IsFighting), seconds: 5);
        var monster = Enemies[0];
        // The text "-7" picks this burst out from the damage numbers of other hits.
        var hit = new QelNumber(7, 0);
        for (var i = 0; i < 3; i++)
            monster.OnInjured(hit, Fight_Damage.None, maker: null, needDamageWord: true);
        Game.Step(1);

        var burst = FloatingDamage().Where(number => number.Normal.Text == "-" + hit).ToList();
        Assert.Equal(3, burst.Count);
        var starts = burst.Select(number => number.Lane.LocalPosition).ToList();
        for (var i = 0; i < starts.Count; i++)
        {
            // Each pair is compared once: three numbers give three pairs, and each must start at
            // least 40 apart.
            for (var j = 0; j < i; j++)
                Assert.InRange(Vector3.Distance(starts[i], starts[j]), 40, float.MaxValue);
        }
    }

    /// <summary>
    /// Single makes the test fail at once if the pool's holder is missing or there are two of them.
    /// </summary>
    private static SceneObject DamagePool =>
        QelEngineObjectPools.Ins.Object.Children.Single(holder => holder.Name == FightLevelModel.FighterDamage);

    /// <summary>
    /// Numbers under the pool's holder are idle, so those outside it are the ones on screen.
    /// </summary>
    private static List<Fighter_Damage> FloatingDamage() =>
        [.. Scenes.FindAll<Fighter_Damage>().Where(number => !number.Object.IsWithin(DamagePool))];

    private static List<SceneObject> PooledDamage() => [.. DamagePool.Children.Where(node => node.IsAlive())];

    /// <summary>Disarms the monsters for a frame, and counts the soldier's time until it falls.</summary>
    private bool Unhit(FighterBase soldier, ref float seconds)
    {
        // Repeated in each frame, because new waves bring enemies that still have their attack.
        Enemies.ForEach(enemy => enemy.ATK = new QelNumber());
        // Adds the length of one step per call, so the sum is right only if the condition is
        // checked once a frame.
        seconds += 1f / World.StepsPerSecond;
        return soldier.FightAttack == Fight_Attack.Dead;
    }

    /// <summary>Plays the skill on for a frame, as its owner would.</summary>
    private static bool Swing(FightSkillBase skill, Func<bool> until)
    {
        skill.Update();
        return until();
    }

    private static void Fell(FighterBase enemy) => enemy.OnInjured(enemy.HP, Fight_Damage.None, maker: null, needDamageWord: false);

    private void LeaveChapter()
    {
        // The number is kept before the event, because the wait below compares against it. The
        // loading of the new scene is waited for only after the chapter has changed.
        var chapter = Player.curChapter;
        QelEventSystem.Ins.TriggerEvent(Q_GotoNextScene);
        Game.Until(() => Player.curChapter == chapter + 1, seconds: 10);
        Game.UntilLoaded();
        Game.Wait(1);
    }

    private void ExpectLabel(string text) =>
        Game.Until(() => Game.VisibleLabels.Any(label => label.Text == text), seconds: 15, what: text);
}
