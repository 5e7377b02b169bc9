/*
 * Adapts an ordinary monster to the arena: DungeonModel supplies its targets and holds it in a
 * camp list, and DungeonSignals tells it when to fight and when to stop. Its death removes it from
 * that list, and an emptied list makes the model judge the fight.
 */
namespace Anvilmarch.Game;

/// <summary>A monster in the arena. It drops nothing, and its component lasts for one life.</summary>
public sealed class DungeonMonster : FighterMonster
{
    private static DungeonModel Dungeon => Models.Get<DungeonModel>();

    public override FighterBase? GetNearestEnemy() => Dungeon.GetNearestTargetEnemy(this);

    public override FighterBase? GetRandomEnemy() => Dungeon.GetRandomEnemy(this);

    public override List<FighterBase> GetEnemyList() => Dungeon.GetEnemyList(this);

    public override Vector3 GetFightInitPos() => _bornPos;

    public override void Dispose()
    {
        base.Dispose();
        Destroy();
    }

    public override void DisposeByLoadScene()
    {
        base.DisposeByLoadScene();
        Destroy();
    }

    protected override void OnDead()
    {
        // Leaving the list first means that target searches no longer find this monster while it
        // falls. If it was the last of its camp, the result is judged before the fall begins.
        Dungeon.RemoveFighterBaseToList(this);
        FallWithoutLoot();
    }

    protected override Vector3 GetWaitAreaPos() => _bornPos;

    protected override void InitLifeBar() => AttachLifeBar(TouchCameraType.Dungeon);

    protected override void AddList() => Dungeon.AddFighterBaseToList(this);

    protected override void DisposeList() => PushObjectPool();

    /// <summary>
    /// TakeUpArms is itself the start handler, so unlike DungeonBoss no life bar is attached at
    /// this signal.
    /// </summary>
    protected override void InitListener() => DungeonSignals.Listen(TakeUpArms, OnFightFail);

    protected override void DisposeListener() => DungeonSignals.StopListening(TakeUpArms, OnFightFail);

    protected override IEnumerable<Wait> PlayDamageWordCor(QelNumber damage, Fight_Damage damageType, FighterBase? maker) =>
        FloatDamage(damage, damageType, TouchCameraType.Dungeon);

    protected override float GetDeadBeforeSpanTime() => 0.5f;

    protected override float GetDeadSpanTime() => 1;

    private void OnFightFail()
    {
        if (LayDownArms())
            DisposeSkillList();
    }
}
