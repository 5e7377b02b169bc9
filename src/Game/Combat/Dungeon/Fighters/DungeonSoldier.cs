/*
 * Adapts a soldier, and the DungeonFightManager built on it, to the arena. DungeonModel supplies
 * its targets and counts it in a camp list, while the two dungeon signals arm it and disarm it.
 * AddWeapon records the weapon it carries and seats that in its hands.
 */
namespace Anvilmarch.Game;

/// <summary>A soldier in the arena, where nothing drains its health.</summary>
public class DungeonSoldier : FighterSoldier
{
    private WeaponData? _weaponData;

    private static DungeonModel Dungeon => Models.Get<DungeonModel>();

    public WeaponData? GetWeaponData() => _weaponData.OrNull();

    public void AddWeapon(WeaponData weapon)
    {
        _weaponData = weapon;
        _weaponID = weapon.weaponId;
        // A body without this node still has its weapon recorded, but nothing is seated in its
        // hands.
        if (Object.Get<FighterArcherUseNode>() is not { } hands)
            return;
        hands.ResetNode();
        weapon.Object.SeatOn(CarriedWeapon == WeaponType.bow ? hands.weaponBow_pos : hands.weapon_pos);
    }

    public override void InitAttribute(AttributeBase attr)
    {
        base.InitAttribute(attr);
        DisposeTween();
    }

    public override FighterBase? GetNearestEnemy() => Dungeon.GetNearestTargetEnemy(this);

    public override FighterBase? GetRandomEnemy() => Dungeon.GetRandomEnemy(this);

    public override List<FighterBase> GetEnemyList() => Dungeon.GetEnemyList(this);

    public override Vector3 GetFightInitPos() => _bornPos;

    protected override Vector3 GetWaitAreaPos() => _bornPos;

    protected override void InitLifeBar() => AttachLifeBar(TouchCameraType.Dungeon);

    protected override void AddList() => Dungeon.AddFighterBaseToList(this);

    protected override void InitListener() => DungeonSignals.Listen(OnFightStart, OnFightFail);

    protected override void DisposeListener() => DungeonSignals.StopListening(OnFightStart, OnFightFail);

    /// <summary>
    /// This empty override and the next keep the base class's health-loss buff and its effect out
    /// of the arena.
    /// </summary>
    protected override void UpdateFightLoseHpBuff() { }

    protected override void PlayFightBuffEffect(bool show) { }

    protected override void OnDead()
    {
        // Removal raises Q_DungeonFightDead, so the battle view recounts without this soldier. If
        // it was the last one, the fight is lost inside this call, and the fail signal still
        // reaches this soldier because its listeners go only afterwards.
        Dungeon.RemoveFighterBaseToList(this);
        base.OnDead();
        DisposeListener();
        DisposeLifeBar();
    }

    protected override float GetDeadSpanTime() => 1;

    protected override void DisposeList() => PushObjectPool();

    private void OnFightStart()
    {
        InitLifeBar();
        TakeUpArms();
    }

    private void OnFightFail()
    {
        if (LayDownArms())
            DisposeSkillList();
    }
}
