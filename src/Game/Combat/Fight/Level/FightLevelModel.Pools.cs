/*
 * Names the pool keys of the battle's effects, widgets and hammer, and runs the steps that bring a
 * battlefield to life. On the first run InitEnemyPrefab has FillPools request the pools. Each
 * awaited request raises _loadPrefabMaxNums, and each OnLoadComplete raises _loadPrefabNums. Once
 * the second count has caught up with the first, the wave, the managers and the saved chests
 * follow. Later runs request nothing and only pause before the same three steps.
 */
namespace Anvilmarch.Game;

// The templates of the battle, and the start that fills their pools.
public sealed partial class FightLevelModel
{
    public const string BossEnterEff = "Effect/FX_PortalOut_01";
    public const string BossTauntEff = "Effect/FX_Emoji_01";
    public const string BossEscapeEff = "Effect/FX_Portal_01";
    public const string ManagerAppearEff = "Effect/FX_Smoke_02";
    public const string FighteSoliderBuffEff = "Effect/FX_SoliderBuff";
    public const string FighteHaloBuffEff = "Effect/FX_HeroEffect_01";
    public const string FighteHaloGreenBuffEff = "Effect/FX_ManagerBuff_1_green";
    public const string FighteHaloBlueBuffEff = "Effect/FX_ManagerBuff_2_blue";
    public const string FighteHaloPurpleBuffEff = "Effect/FX_ManagerBuff_3_purple";
    public const string FighteHaloYellowBuffEff = "Effect/FX_ManagerBuff_4_yellow";
    public const string FighteHaloOrangeBuffEff = "Effect/FX_ManagerBuff_5_orange";
    public const string FighteMonsterDeadEff = "Effect/Fx_DropBallDead";
    public const string FightDropMoneyEff = "Effect/FX_ExplosiveGold_01";
    public const string FighterDamage = "3DUI/Fighter_Damage";
    public const string FighterDrop = "3DUI/Fighter_Drop";
    public const string FightLifeBar = "3DUI/Fighter_LifeBar";
    public const string FightBossTime = "3DUI/Fighter_BossTime";
    public const string FightHammer = "Object/Hammer_AniObj";

    private const float LaterStartPause = 0.5f;
    private const int WeaponPoolSize = 10;
    private const int HitEffectPoolSize = 10;
    private const int HammerPoolSize = 10;
    private const int ChestPoolSize = 5;

    private static readonly (string Key, int Size)[] WidgetPools =
        [(FightLifeBar, 30), (FightBossTime, 1), (FighterDamage, 30), (FighterDrop, 30)];

    /// <summary>
    /// BossEscapeEff needs two, because OpenPortal serves both the boss's and the managers' escape
    /// portal, and each is kept in a field of its own.
    /// </summary>
    private static readonly (string Key, int Size)[] EffectPools =
    [
        (FightDropMoneyEff, 30), (FighteMonsterDeadEff, 30), (BossEnterEff, 1), (BossTauntEff, 1), (BossEscapeEff, 2),
        (ManagerAppearEff, 1), (FighteSoliderBuffEff, 10), (FighteHaloBuffEff, 1), (FighteHaloGreenBuffEff, 1),
        (FighteHaloBlueBuffEff, 1), (FighteHaloPurpleBuffEff, 1), (FighteHaloYellowBuffEff, 1), (FighteHaloOrangeBuffEff, 1),
    ];

    private int _loadPrefabNums;
    private int _loadPrefabMaxNums;
    private bool _isInit;

    /// <summary>Starts the battle on a new battlefield. The first one of a run fills the pools, which outlive the scenes.</summary>
    public IEnumerable<Wait> InitEnemyPrefab()
    {
        if (_isInit)
        {
            yield return Wait.Seconds(LaterStartPause);
        }
        else
        {
            // Set before the wait, so that another start does not request and count the pools a
            // second time.
            _isInit = true;
            FillPools();
            // FillPools has counted its requests by the time this is first checked, so the counts
            // cannot match too early. The hammer, four widgets and thirteen effects alone make 18
            // completions to wait for. The monster table must have rows too.
            yield return Wait.Until(() => _loadPrefabNums >= _loadPrefabMaxNums && MonsterLevel.GetAll().Count > 0);
        }
        StartLevelFight();
        InitManager();
        InitChestBox();
    }

    public void OnLoadComplete() => _loadPrefabNums++;

    /// <summary>
    /// A role type that is not listed gets a pool of one.
    /// </summary>
    private static int PoolSizeOf(FightRoleType role) => role switch
    {
        FightRoleType.Soldier => 40,
        FightRoleType.Monster or FightRoleType.EliteMonster => 20,
        FightRoleType.Boss => 5,
        _ => 1,
    };

    /// <summary>
    /// These requests pass no callback and are not counted, so the battle may start before they
    /// finish. A weapon may leave any of its four keys empty.
    /// </summary>
    private static void FillWeaponPools(WeaponConfig weapon)
    {
        foreach (var key in (string[])[weapon.ModelName, weapon.BulletModel, weapon.BulletEffect, weapon.BulletHurtEffect])
        {
            if (!string.IsNullOrEmpty(key))
                QelEngineObjectPools.Ins.Init3DPrefabPoolByKeyAndCount(key, WeaponPoolSize, null);
        }
    }

    private void FillPools()
    {
        foreach (var role in RoleDefine.GetAll())
            FillAwaitedPool(role.ResPath, PoolSizeOf(role.RoleType));
        foreach (var skill in SkillInfo.GetAll())
        {
            FillAwaitedPool(skill.SkillWarning, 1);
            FillAwaitedPool(skill.SkillEffect, 1);
            FillAwaitedPool(skill.HitEffect, HitEffectPoolSize);
        }
        foreach (var weapon in WeaponConfig.GetAll())
            FillWeaponPools(weapon);
        FillAwaitedPool(FightHammer, HammerPoolSize);
        foreach (var chest in Chest.GetAll())
            FillAwaitedPool(chest.SceneModelName, ChestPoolSize);
        foreach (var (key, size) in WidgetPools)
        {
            // Counted by hand, since widgets go to the UI pool and not through FillAwaitedPool.
            // Without this the completion would stand in for another pool's.
            _loadPrefabMaxNums++;
            QelEngineObjectPools.Ins.InitUIPrefabPoolByKeyAndCount(key, size, OnLoadComplete);
        }
        foreach (var (key, size) in EffectPools)
            FillAwaitedPool(key, size);
    }

    /// <summary>A pool that the first wave waits for. An empty key names none.</summary>
    private void FillAwaitedPool(string key, int size)
    {
        // Must return before the count is raised: an empty key makes no request, so no completion
        // would ever balance it and the start would wait forever.
        if (string.IsNullOrEmpty(key))
            return;
        _loadPrefabMaxNums++;
        QelEngineObjectPools.Ins.Init3DPrefabPoolByKeyAndCount(key, size, OnLoadComplete);
    }
}
