/*
 * Runs the production lines in a live game and checks how goods, belts, stations and soldiers
 * behave from the field to the fight. The tests set levels, money, a buff or the chapter, then
 * step the game until the expected state appears or a time limit runs out. Most of them read the
 * building objects directly, while the upgrade test works through the panels and compares what a
 * restart brings back.
 */
namespace Anvilmarch.Tests;

public sealed class FactoryScenarios : FactoryGame
{
    [Fact]
    public void A_good_goes_from_the_field_to_the_hand_of_a_soldier_who_fights()
    {
        var warehouse = Ore.obj_materia_warehouse!;
        // The waits follow one good in order: field, first station, warehouse, second station,
        // weapon rack, enchanter. Each stage has its own limit, so a failure points to the stage
        // that stalled.
        Game.Until(() => MainManager.Ins.growMgr.grows_ore.Exists(node => !node.output), 20);
        Game.Until(() => Ore.list_obj_process[0].IsWorking, 20);
        Game.Until(() => warehouse.Res_Cube!.Children[0].ActiveSelf, 20);
        Game.Until(() => Ore.list_obj_process[1].IsWorking, 30);
        Game.Until(() => Ore.obj_weapon_warehouse!.curCount > 0, 20);
        Game.Until(() => Ore.obj_enchanters!.IsWorking, 20);
        // The soldier's object is kept while the enchanter still holds him, because the same
        // object must later lose Worker_Soldier and gain FighterSoldier.
        var body = Ore.obj_enchanters!.workingSoldier!.Object;

        Game.Until(() => body.Get<Worker_Soldier>() == null, 20);

        Assert.NotNull(body.Get<FighterSoldier>());
        Assert.Equal(Trade.Ore.WeaponId(1), body.GetInChildren<WeaponData>()!.weaponId);
    }

    [Fact]
    public void A_slow_barracks_backs_the_line_up_and_a_fast_one_drains_it()
    {
        var banners = new List<string>();
        // Banners are caught as they are raised, so the listener has to be in place before the
        // line backs up.
        QelEventSystem.Ins.AddListener<BattleRollingWindowType, string>(Q_RollingStr, (_, text) => banners.Add(text));
        // Only the supply side is raised here, so weapons arrive faster than the barracks take
        // them: the rack fills first, then the belt leading to it.
        SetLevel(MiningCrew, Balance.TopFacilityLevel);
        SetLevel(1021, 150);
        var (rack, belt) = (Ore.obj_weapon_warehouse!, Ore.list_obj_process[1].target_track!);

        Game.Until(() => !rack.CanPush() && belt.waitList.Count == belt.trackCount, 300);
        // The sequences are compared in order and length. The waiting slots are listed from the
        // opposite end to runningTrack, hence the Reverse.
        Assert.Equal(belt.runningTrack, belt.waitList.Select(slot => slot.Object.Position).Reverse());
        Assert.Contains(Localised.Text("REPROTINGTIP1_5", Localised.Text("ROCK")), banners);

        SetLevel(WarDrum, Balance.TopFacilityLevel);
        SetLevel(1041, Balance.TopFacilityLevel);
        Game.Until(() => rack.curCount == 0, 200);
    }

    [Fact]
    public void Goods_put_on_a_moving_belt_take_its_empty_slot_nearest_the_start()
    {
        SetLevel(MiningCrew, Balance.TopFacilityLevel);
        var belts = Scenes.FindAll<Obj_TrackMgr>();
        var checks = 0;
        for (var step = 0; step < 60 * World.StepsPerSecond; step++)
        {
            Game.Step();
            // Belts with an empty slot in startWaitList are left out, so the check covers goods
            // that must go on a slot already moving.
            foreach (var belt in belts.Where(belt => !belt.startWaitList.Exists(slot => slot.IsEmpty())))
            {
                var moving = belt.trackItems.Where(slot => slot.IsEmpty() && !slot.stopMove).ToList();
                // With fewer than two candidates, any choice would be the nearest and the check
                // would prove nothing.
                if (moving.Count < 2)
                    continue;
                // The lowest nextPointIdx marks the slot least far along. Only the index is
                // compared, so two slots heading for the same point are equally right.
                Assert.Equal(moving.Min(slot => slot.nextPointIdx), belt.GetNearestItem(Vector3.Zero)!.nextPointIdx);
                checks++;
            }
        }
        // Without this, a run in which no belt ever met the conditions would pass unchecked.
        Assert.True(checks > 0);
    }

    [Fact]
    public void Upgrades_past_a_stage_change_building_weapon_and_crew_and_a_restart_keeps_them()
    {
        SetMoney(1e6);
        Game.TapRoom(Forge);
        var power = Game.Text("lbl_allattack");
        Game.Hold("item2/Qel_Body/btn_9_green", 2.5f);
        Assert.NotEqual(power, Game.Text("lbl_allattack"));
        Game.Tap("Top_Bg/btn_close");
        Assert.False(QelCameraController.Ins.isFocus);

        TapOreField();
        Game.Hold("item1/Qel_Body/btn_9_green", 1.2f);
        Game.Tap("FacilityUpgradeView/Qel_Bg");
        Assert.Equal(3, Ore.workerList.Count);

        // Crew, weapons and building stage must come back after the restart, while the first belt
        // must start empty.
        Game.Restart();
        Game.Until(() => MainManager.Ins.soldiers.Count == 3 && Ore.obj_weapon_warehouse!.curCount == 3, 3);
        Assert.Equal(Trade.BuildingName(Forge, 2), Playthrough.RoomOf(Forge).objectPre!.Name);
        Assert.Equal(Trade.Ore.WeaponId(2), Ore.obj_weapon_warehouse!.weapons[0].Require<WeaponData>().weaponId);
        Assert.Equal(0, GoodsOn(Ore.list_obj_track[0]));
    }

    [Fact]
    public void The_speed_boost_doubles_a_stations_pace_and_shows_until_it_ends()
    {
        var smelter = Ore.list_obj_process[0];
        var buffs = Models.Get<GlobalBuffModel>();
        buffs.hasSpeedBuffTimes = Clock.UnixSeconds + 30;
        buffs.hasSpeedBuff = 2;
        // At most 25 seconds here and one below stay within the buff's 30, so the boost still runs
        // when progress is measured.
        Game.Until(() => smelter.IsWorking, 25);
        var progress = smelter.curProcessTime;

        Game.Wait(1);
        // With a factor of 2, one second adds two: progress of 0.3 becomes 2.3. Measuring right
        // after work starts keeps the cycle from ending in between.
        Assert.Equal(progress + 2, smelter.curProcessTime, tolerance: 0.05);
        Assert.Equal((true, "cd_circle3"), (smelter.SpeedEffect!.ActiveSelf, smelter.m_progressUI!.progress.Sprite!.Name));

        Game.Until(() => !smelter.SpeedEffect.ActiveSelf, 35);
        Assert.Equal("cd_circle1", smelter.m_progressUI.progress.Sprite!.Name);
    }

    [Fact]
    public void A_locked_line_shows_its_chapter_and_runs_once_that_chapter_comes()
    {
        // Read before the chapter changes, since the move must raise this level by exactly one.
        var level = LevelOf(Furnace);
        Game.Wait(2);
        Assert.Contains("2", Line(ProductType.wood).unlockLev[0].Text);
        Assert.Equal([0], MainManager.Ins.productionMgr.GetOpenProduction());
        Assert.All(MainManager.Ins.growMgr.qel_workers, worker => Assert.Equal(ProductType.ore, ((Hauler)worker).pType));

        QelEventSystem.Ins.TriggerEvent(Q_GotoNextScene);
        Game.Until(() => Scenes.LoadedName == Chapter.All[1].SceneName);
        Game.Until(() => Line(ProductType.wood).obj_enchanters!.IsWorking, 90);

        Assert.False(Line(ProductType.wood).lockObjs_lev[0].ActiveSelf);
        Assert.Equal(level + 1, LevelOf(Furnace));
    }

    private void TapOreField()
    {
        var field = MainManager.Ins.growMgr.grows_ore[0].Object;
        // The tap is aimed at the field's place on the screen, so the camera needs its second to
        // arrive before that point is worked out.
        QelCameraController.Ins.SetTarget(field);
        Game.Wait(1);
        Game.TapAt(OrthoCamera.Main!.WorldToScreen(field.Position).XY());
        Game.Until(nameof(FacilityUpgradeView));
    }
}
