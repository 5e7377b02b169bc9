/*
 * Adapts a boss to the arena by routing its target searches and its place in the camp lists
 * through DungeonModel. Q_DungeonFightStart gives it a life bar and then its arms, and
 * Q_DungeonFightFail makes it lay them down. On death it reports to the model, which judges the
 * fight when that camp's list becomes empty.
 */
namespace Anvilmarch.Game;

/// <summary>A boss in the arena. It has a plain health bar in place of the badge, makes no entrance and drops nothing.</summary>
public sealed class DungeonBoss : FighterBoss
{
    private static DungeonModel Dungeon => Models.Get<DungeonModel>();

    public override void Dispose()
    {
        base.Dispose();
        Destroy();
    }

    /// <summary>
    /// The fight position and the waiting position are both _bornPos, so the boss has no distance
    /// to cover between them.
    /// </summary>
    public override Vector3 GetFightInitPos() => _bornPos;

    public override List<FighterBase> GetEnemyList() => Dungeon.GetEnemyList(this);

    public override FighterBase? GetNearestEnemy() => Dungeon.GetNearestTargetEnemy(this);

    public override FighterBase? GetRandomEnemy() => Dungeon.GetRandomEnemy(this);

    public override void DisposeByLoadScene()
    {
        base.DisposeByLoadScene();
        Destroy();
    }

    protected override void InitLifeBar() => AttachLifeBar(TouchCameraType.Dungeon);

    protected override void InitListener() => DungeonSignals.Listen(OnFightStart, OnFightFail);

    protected override void DisposeListener() => DungeonSignals.StopListening(OnFightStart, OnFightFail);

    protected override void AddList() => Dungeon.AddFighterBaseToList(this);

    protected override Vector3 GetWaitAreaPos() => _bornPos;

    protected override void OnFightFail() => LayDownArms();

    protected override IEnumerable<Wait> PlayDamageWordCor(QelNumber damage, Fight_Damage damageType, FighterBase? maker) =>
        FloatDamage(damage, damageType, TouchCameraType.Dungeon);

    protected override void OnDead()
    {
        // The fall comes before the removal because taking out the camp's last fighter judges the
        // fight within that very call, raising the result event and pushing the result panel.
        FallWithoutLoot();
        Dungeon.RemoveFighterBaseToList(this);
    }

    protected override float GetDeadBeforeSpanTime() => 0.5f;

    protected override float GetDeadSpanTime() => 1;

    protected override void DisposeList()
    {
        Dungeon.RemoveFighterBaseToList(this);
        PushObjectPool();
    }

    private void OnFightStart()
    {
        InitLifeBar();
        TakeUpArms();
    }
}
