namespace Anvilmarch.Game;

/// <summary>The registry of the main battle: who fights on which side, and the attack boost of the player's side.</summary>
public sealed class FightModel : QelModel
{
    private const float _defaultAttackValue = 100;

    private float _doubleAttackPower = _defaultAttackValue;

    public List<FighterBase> FighterList { get; } = [];

    public List<FighterBase> EnemyList { get; } = [];

    /// <summary>Dead monsters that are still sinking.</summary>
    public List<FighterBase> DeadList { get; } = [];

    public bool IsDoubleAttack { get; private set; }

    /// <summary>The damage rate of soldiers and managers; 1 without a boost.</summary>
    public float DoubleAttackPower => _doubleAttackPower / _defaultAttackValue;

    /// <summary>The boost in percentage points.</summary>
    public float DoubleAttackAddPower => _doubleAttackPower - _defaultAttackValue;

    public override void Init()
    {
        QelEventSystem.Ins.AddListener(Q_GotoNextScene, DisposeFighters);
        // The old battle runs on until the loading panel is up, and soldiers may join it meanwhile.
        QelEventSystem.Ins.AddListener(Q_ChapterAdd, DisposeFighters);
        QelEventSystem.Ins.AddListener(Q_FightAreaLoseHpChange, ReportSoldierPresence);
    }

    public void AddFighterBaseToList(FighterBase fighter) => GetFighterList(fighter.CampType).Add(fighter);

    public void RemoveFighterBaseToList(FighterBase fighter)
    {
        GetFighterList(fighter.CampType).Remove(fighter);
        if (fighter.CampType == FightCampType.Enemy && CheckCanSpawnMonster())
            QelEventSystem.Ins.TriggerEvent(Q_FightEnemyListWipeOut);
    }

    public void AddFighterBaseToDeadList(FighterBase fighter) => DeadList.Add(fighter);

    public void RemoveFighterBaseToDeadList(FighterBase fighter) => DeadList.Remove(fighter);

    public List<FighterBase> GetFighterList(FightCampType camp) => camp == FightCampType.Soldier ? FighterList : EnemyList;

    public List<FighterBase> GetEnemyList(FighterBase fighter) => fighter.CampType == FightCampType.Enemy ? FighterList : EnemyList;

    public FighterBase? GetNearestTargetEnemy(FighterBase fighter) => GetEnemyList(fighter).NearestFighting(fighter.Object.Position);

    public FighterBase? GetRandomEnemy(FighterBase fighter) => GetEnemyList(fighter).RandomFighting();

    /// <summary>The fighting monster with the least health; the first in the list wins a tie.</summary>
    public FighterMonster? GetMinHPAnimal()
    {
        FighterMonster? weakest = null;
        foreach (var enemy in EnemyList)
        {
            if (enemy is not FighterMonster { IsFighting: true } monster || monster.RoleType == FightRoleType.Gate)
                continue;
            if (weakest is null || monster.HP < weakest.HP)
                weakest = monster;
        }
        return weakest;
    }

    public bool CheckCanSpawnMonster() => EnemyList is [] or [{ RoleType: FightRoleType.Gate }];

    public bool CheckEnemyIsAllDead() => !EnemyList.AnyFighting();

    public float GetDoubleAttackPower() => DoubleAttackPower;

    public float GetDoubleAttackAddPower() => DoubleAttackAddPower;

    /// <param name="amount">Percentage points; negative when a boost ends.</param>
    public void AddDoubleAttackPower(float amount)
    {
        _doubleAttackPower += amount;
        QelEventSystem.Ins.DelayTriggerEvent(Q_FightAttributeChange);
    }

    public void SetDoubleAttack(bool flag)
    {
        IsDoubleAttack = flag;
        QelEventSystem.Ins.TriggerEvent(Q_FightBuffChange, flag);
    }

    public void GMAddRateAttackPower(float amount) => _doubleAttackPower = _defaultAttackValue + amount;

    private void ReportSoldierPresence() => QelEventSystem.Ins.TriggerEvent(Q_FightAreaLoseHpChange, FighterList.AnyFighting());

    private void DisposeFighters()
    {
        FighterList.Disband();
        EnemyList.Disband();
        DeadList.Disband();
    }
}
