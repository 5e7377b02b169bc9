/*
 * Drives the battle from wave to wave. SpawnMonster reads level and wave from FightLevelData and
 * sends the monsters out; when they have fallen, Q_FightEnemyListWipeOut starts a short delay.
 * Q_FightCountingDown runs that delay, the managers' clock and the boss's clock. When the delay
 * ends, OnMonsterWipeOut moves the record on, spawns from it and saves. The tutorial flag
 * fightGuide holds back both spawning and the boss's clock.
 */
namespace Anvilmarch.Game;

// Spawning waves, the boss's clock, and the choice of the next wave.
public sealed partial class FightLevelModel
{
    /// <summary>Seconds from the fall of a wave's last monster to the next wave.</summary>
    private const float _enemyListWipeOutTime = 0.2f;

    private const int FirstBossGuide = 600;
    private const float EscapePortalHeight = 1.63f;

    private bool _bossReachDestination;
    private bool _enemyListWipeOut;
    private float _enemyListWipeOutTimes;
    private SceneObject? _bossEscapeEff;
    private Action? _bossDefeatCallBack;

    /// <summary>The tutorial's first step holds the spawner.</summary>
    private bool fightGuide;

    public bool isBossRound { get; private set; }

    /// <summary>Seconds left to beat the boss.</summary>
    public float BossTime { get; private set; }

    /// <summary>
    /// Refreshes the tutorial flag without spawning; passing true here would send the wave out
    /// twice.
    /// </summary>
    public void StartLevelFight()
    {
        CheckGuide(false);
        SpawnMonster();
    }

    /// <param name="creater">Spawn the current wave when the tutorial no longer holds it back.</param>
    public void CheckGuide(bool creater)
    {
        fightGuide = CurrentChapter <= 1 && Models.Get<GuideModel>().guideData.currentForceGuideId == 1;
        if (creater)
            SpawnMonster();
    }

    public void SpawnMonster()
    {
        if (fightGuide)
            return;
        // Clears the last boss round first, so that a normal wave, or a missing row, leaves no
        // boss clock running.
        ResetRound();
        var (level, subLevel) = (FightLevelData.FightLevel, FightLevelData.FightSubLevel);
        if (GetMapMonsterConfig(level, subLevel) is not { } wave)
        {
            Log.Error($"MapMonster01 --- LevelId:{level} SubId:{subLevel}Not Found Config");
            return;
        }
        for (var entry = 0; entry < wave.Content.Count; entry++)
            SpawnGroup(entry, MonsterGroup.From(wave.Content[entry]));

        // A time limit is what makes a boss wave here, not the role of its monsters. BossTime
        // starts full but stands until BossReachDestination is called.
        if (wave.PassTime > 0)
        {
            isBossRound = true;
            BossTime = wave.PassTime;
            Announce(BattleRollingWindowType.BossComing, WaveText("REPROTINGTIP1_2"));
        }
        else
        {
            Announce(BattleRollingWindowType.EnemyComing, WaveText("REPROTINGTIP1_1"));
        }
        QelEventSystem.Ins.TriggerEvent(Q_FightSpawnMonster);
    }

    /// <summary>The callback runs once, when the next boss is beaten in time.</summary>
    public void SetBossDefeatCallBack(Action? callback) => _bossDefeatCallBack = callback;

    public void BossReachDestination() => _bossReachDestination = true;

    public void SetBossEscapeEff(bool show)
    {
        // The portal is kept between calls and opened anew only when OrNull yields nothing.
        _bossEscapeEff = _bossEscapeEff.OrNull() ?? InitBossEscapeEff();
        _bossEscapeEff.SetActive(show);
    }

    private static SceneObject InitBossEscapeEff()
    {
        var portal = OpenPortal(FightArea.Ins.BossEscapePoint);
        portal.LocalPosition = new Vector3(0, EscapePortalHeight, 0);
        return portal;
    }

    private static SceneObject OpenPortal(SceneObject parent)
    {
        var portal = BattlePool.TakeOnto(BossEscapeEff, parent);
        portal.EulerAngles = FightArea.FacingSoldiers;
        return portal;
    }

    private static void SpawnGroup(int entry, MonsterGroup group)
    {
        var role = RoleDefine.Require(group.RoleId);
        var area = FightArea.Ins;
        for (var i = 0; i < group.Count; i++)
        {
            var body = BattlePool.Take(role.ResPath);
            body.SetParent(area.MonsterBornPos, keepWorld: true);
            body.Position = area.MonsterBornPos.Position;
            var monster = role.RoleType == FightRoleType.Boss ? body.Exactly<FighterBoss>() : body.Exactly<FighterMonster>();
            // The first number is built from role, entry and place: role 12, entry 1, fourth
            // monster gives 1200 + 10 + 3 = 1213. Numbers stay distinct within a wave while it has
            // at most ten entries of at most ten monsters each. When Init refuses, the body goes
            // back to its pool and the rest of this group is skipped; later groups still spawn.
            if (!monster.Init(group.RoleId * 100 + 10 * entry + i, group.RoleId, group.Level))
            {
                BattlePool.Return(role.ResPath, body);
                return;
            }
            monster.SetBornPos(area.MonsterBornPos.Position);
            monster.MoveToInitDestination(area.MonsterWaitPos.Position);
        }
    }

    private static void Announce(BattleRollingWindowType kind, string text) => QelEventSystem.Ins.TriggerEvent(Q_RollingStr, kind, text);

    private string WaveText(string key) => Localised.Text(key, FightLevelData.FightLevel, FightLevelData.FightSubLevel);

    private void ResetRound()
    {
        BossTime = 0;
        isBossRound = false;
        _bossReachDestination = false;
    }

    private void UpdateFightGuide()
    {
        // Acts only while the tutorial holds the spawner; otherwise a skipped guide would spawn a
        // second wave on top of the running one.
        if (fightGuide)
            CheckGuide(true);
    }

    private void OnMonsterWipeOutCountTime()
    {
        _enemyListWipeOut = true;
        _enemyListWipeOutTimes = _enemyListWipeOutTime;
    }

    private void OnCountingDownBossTime()
    {
        _enemyListWipeOutTimes -= Clock.DeltaTime;
        if (_enemyListWipeOut && _enemyListWipeOutTimes <= 0)
        {
            // Cleared before the next wave is spawned, so that one wipe-out moves the record on
            // only once.
            _enemyListWipeOut = false;
            OnMonsterWipeOut();
        }
        UpdateManagerClock();

        // The clock stands once the wave has fallen, so that a kill in the last moment counts.
        if (!isBossRound || !_bossReachDestination || fightGuide || _enemyListWipeOut)
            return;
        BossTime -= Clock.DeltaTime;
        if (BossTime <= 0)
            QelEventSystem.Ins.TriggerEvent(Q_FightFail);
    }

    /// <summary>
    /// The record must change before SpawnMonster, which reads the next wave from it.
    /// </summary>
    private void OnMonsterWipeOut()
    {
        if (isBossRound)
            EndBossWave();
        else
            EndNormalWave();
        SpawnMonster();
        Save();
    }

    private void EndBossWave()
    {
        // Time left decides the outcome: a wave that empties at zero or below counts as an escape.
        // Either way the wave returns to 1, on the new level after a rise and on the same one
        // otherwise. The announcements come before that, as WaveText reads the record.
        if (BossTime > 0)
            OnBossBeaten();
        else
            Announce(BattleRollingWindowType.BossRunAway, WaveText("REPROTINGTIP1_3"));
        FightLevelData.FightSubLevel = 1;
    }

    private void OnBossBeaten()
    {
        // Taken before TryLevelUp, so that the text names the beaten level and not the next.
        var text = WaveText("REPROTINGTIP1_4_1");
        if (TryLevelUp())
        {
            var level = FightLevelData.FightLevel;
            // Shows the gain, not the full rate: if level 4 pays 120 and level 5 pays 150, the
            // text says 30.
            text += Localised.Text("REPROTINGTIP1_4_2", GetSceneLevelMoneyProfit(level) - GetSceneLevelMoneyProfit(level - 1));
        }
        Announce(BattleRollingWindowType.BossDead, text);

        var callback = _bossDefeatCallBack;
        // Cleared before the call, so that the callback can register a new one without losing it.
        _bossDefeatCallBack = null;
        callback?.Invoke();
    }

    private void EndNormalWave()
    {
        var next = GetMapMonsterConfig(FightLevelData.FightLevel, FightLevelData.FightSubLevel + 1);
        var guide = Models.Get<GuideModel>();
        if (next is { PassTime: > 0 } && !guide.TriggerGuideIsDone(FirstBossGuide))
        {
            // The very first boss waits, and the wave repeats, until the tutorial is free to introduce it.
            if (guide.InTriggerGuideRunning() || !QelUIManager.Ins.IsGameMianView())
                return;
            // Moves on to the boss wave before the guide is told; the caller then spawns it.
            FightLevelData.FightSubLevel++;
            guide.CheckFirstBoss();
            return;
        }
        FightLevelData.FightSubLevel++;
        // No row for the following wave means that this was the level's last, so the level rises
        // without a boss.
        if (next is null)
            TryLevelUp();
    }

    private bool TryLevelUp()
    {
        // A level exists if its first wave has a row in the current chapter. On the chapter's last
        // level the record stays untouched.
        if (GetMapMonsterConfig(FightLevelData.FightLevel + 1, 1) is null)
            return false;
        FightLevelData.FightLevel++;
        FightLevelData.FightSubLevel = 1;
        // Raised after both fields are set, so that listeners read the new level.
        QelEventSystem.Ins.TriggerEvent(Q_FightLevelUp);
        return true;
    }
}
