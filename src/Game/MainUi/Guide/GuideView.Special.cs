/*
 * Runs the tutorial steps that need more than a highlighted button: camera moves, staged
 * production, time scale, torches, managers and battles. ShowGuide_Special looks up the step's
 * first value in SpecialSteps and calls the entry with the view and the full list of values. A
 * handler either finishes at once through Run or Done, or hands a callback to a worker, a station
 * or the battle and leaves the step open until it is called. A target that cannot be found leads
 * to Abandon or straight to Done, so the chain goes on.
 */
namespace Anvilmarch.Game;

// The scripted steps, which drive the factory, the battle and the camera.
public sealed partial class GuideView
{
    /// <summary>Seconds after which the tutorial stops waiting for a worker, in case a line has jammed.</summary>
    private const float WorkerPatience = 20;

    private const float SoldierZoomOut = 6;
    private const float BattleViewDrop = 15;

    /// <summary>
    /// Keys must match the step table letter for letter, odd spellings included. Index 0 of the
    /// values is the key itself, so arguments start at index 1; a missing or non-numeric one throws
    /// before the step can complete.
    /// </summary>
    private static readonly Dictionary<string, Action<GuideView, List<string>>> SpecialSteps = new()
    {
        ["special_look_MainGuideObjs"] = (view, values) => view.LookAt(int.Parse(values[1])),
        ["special_focussing_processingAndCreate"] = (view, values) =>
            view.MakeProduct(int.Parse(values[1]), int.Parse(values[2])),
        ["special_focussing_CreateBarrack"] = (view, values) => view.MakeSoldier(int.Parse(values[1]), int.Parse(values[2])),
        ["follow_hamal"] = (view, _) => view.FollowCarrier(),
        ["time_sacle"] = (view, values) => view.Run(() => QelGameTimer.Ins.TimeScale = int.Parse(values[1])),
        ["follow_soldier"] = (view, _) => view.FollowSoldier(),
        ["MapSkill"] = (view, values) => view.BuyMapSkill(int.Parse(values[1])),
        ["ShowCommonManagerReward"] = (view, _) => view.OpenFirstManagerBox(),
        ["FiristManagerReward"] = (view, _) => view.ClaimFirstManager(),
        ["follow_manager"] = (view, _) => view.WithFirstManager(manager => Follow(manager.Object)),
        ["manager_battle"] = (view, _) => view.WithFirstManager(manager => manager.ToFight()),
        ["follow_managerViewItem"] = (view, _) => view.OpenFirstManagerDetails(),
        ["special_BtnClick"] = (view, values) => view.TapInPlaceOfButton(values[1], values[2], values[3]),
        ["special_fight_createSoldierAndBoss"] = (view, _) => view.Run(ScriptedFight.Start),
        ["figth_TorchEffect"] = (view, values) => view.Run(() => LightTorches(values[1] == "true")),
        ["settingNormalFight"] = (view, _) => view.Run(() => Battle.CheckGuide(true)),
        ["special_killAllSoldier"] = (view, _) => view.Run(() => QelEventSystem.Ins.TriggerEvent(Q_KillSoldier)),
        ["follow_battle"] = (view, _) => view.LookAtBattle(),
        ["follow_battleBoss"] = (view, _) => view.FollowBoss(),
        ["follow_battleChest"] = (view, _) => view.CollectChest(),
    };

    private static FightLevelModel Battle => Models.Get<FightLevelModel>();

    public static bool IsSpecialStep(string name) => SpecialSteps.ContainsKey(name);

    private static void LightTorches(bool lit) => QelEventSystem.Ins.TriggerEvent(Q_FightAreaTorch, lit);

    private static void Follow(SceneObject target)
    {
        Camera.SetFocus(true);
        Camera.SetFollowTarget(target);
    }

    private void ShowGuide_Special(List<string> values)
    {
        if (SpecialSteps.TryGetValue(values[0], out var step))
        {
            step(this, values);
            return;
        }

        Qel.Log("未知特殊处理 ", values[0]);
        Abandon("script of that name");
    }

    /// <summary>
    /// Done comes after the script, so the half-second pause starts only when the script has
    /// returned, and a script that throws leaves the step unfinished.
    /// </summary>
    private void Run(Action script)
    {
        script();
        Done(Short);
    }

    /// <summary>The callback with which a worker or a station completes the current step.</summary>
    private Action DoneWhenCalled(float waitSeconds)
    {
        // The worker and the timer share this callback. If the worker calls at 19.8 seconds with a
        // wait of 0.5, the timer starts a second wait at 20, but the first moves on at 20.3 and
        // raises stepSerial, so the second ends without skipping another step.
        var done = InThisStep(() => Done(waitSeconds));
        After(WorkerPatience, done);
        return done;
    }

    private void LookAt(int index)
    {
        // An index outside the list yields null instead of throwing, and the step is passed over.
        if (MainManager.Ins.guideObjs.ElementAtOrDefault(index) is not { } sight)
        {
            Abandon($"sight {index}");
            return;
        }

        Camera.SetTarget(sight, true);
        Camera.SetFocus(true);
        Done(Short);
    }

    private void MakeProduct(int roomId, int seconds)
    {
        if (FindStation(roomId) is not { } station)
        {
            Abandon($"station {roomId}");
            return;
        }

        // The station receives the callback and the step stays open until the goods are made or
        // patience runs out. The wait of 0.01 brings the next step almost at once.
        station.GuideCreateGoods(seconds, DoneWhenCalled(0.01f));
        Camera.SetTarget(station.ObjPos, true);
    }

    private void MakeSoldier(int roomId, int seconds)
    {
        if (FindBarracks(roomId) is not { } barracks)
        {
            Abandon($"barracks {roomId}");
            return;
        }

        // Works like MakeProduct, but for a barracks, with a slightly longer pause afterwards and
        // the camera focused as well.
        barracks.GuideCreateSoldier(seconds, DoneWhenCalled(Instant));
        Camera.SetTarget(barracks.ObjPos, true);
        Camera.Focus();
    }

    private void FollowCarrier()
    {
        // Takes the first warehouse found in any production line. No line, no warehouse and no
        // carrier all end in the same null.
        if (InLines<Obj_MaterialWarehouse>().FirstOrDefault()?.GetCarryWorlerCarry() is not { } carrier)
        {
            Abandon("carrier");
            return;
        }

        carrier.Require<Worker_Carry>().SetGuideAction(DoneWhenCalled(Short));
        Follow(carrier);
    }

    private void FollowSoldier()
    {
        if (MainManager.Ins.soldiers.FirstOrDefault() is not { } soldier)
        {
            Abandon("soldier");
            return;
        }

        Camera.SetFollowTarget(soldier.Object);
        Camera.SetCameraSize(SoldierZoomOut);
        // The step lasts until the soldier calls back, or until the patience of DoneWhenCalled is
        // used up.
        soldier.SetGuideCallBack(DoneWhenCalled(Instant));
    }

    private void LookAtBattle()
    {
        Camera.SetFollowY(BattleViewDrop);
        Camera.SetTarget(MainManager.Ins.Camera_Battle_Pos, true);
        Done(Instant);
    }

    private void FollowBoss()
    {
        var boss = Models.Get<FightModel>().EnemyList.FirstOrDefault(enemy => enemy.RoleType == FightRoleType.Boss);
        // Both conditions are needed: a boss round under way and a boss in the enemy list to
        // follow. Otherwise there is nothing to watch, and the step completes without a log entry.
        if (!Battle.isBossRound || boss is null)
        {
            Done(0);
            return;
        }

        Follow(boss.Object);
        // Two ways out are armed: the defeat callback here and the routine below, which waits for
        // the boss round to end. A victory may set off both; the serial lets only one of them
        // advance the tutorial.
        Battle.SetBossDefeatCallBack(InThisStep(() => Done(Instant)));
        StartRoutine(GiveUpWhenBossIsGone(InThisStep(() => Done(Instant))));
    }

    /// <summary>A boss that gets away must free the player, who cannot upgrade anything under the overlay.</summary>
    private static IEnumerable<Wait> GiveUpWhenBossIsGone(Action done)
    {
        yield return Wait.Until(() => !Battle.isBossRound);
        done();
    }

    private void CollectChest()
    {
        // Without a chest in the scene the step completes at once, since waiting for a tap would
        // hold the player under the overlay.
        if (Battle.GetSceneBoxTrs() is not { } chest)
        {
            Done(0);
            return;
        }

        AwaitTapInWorld(chest, chest.LocalPosition, () =>
        {
            Battle.OnClickSceneChestBox();
            Done(0);
        });
    }
}
