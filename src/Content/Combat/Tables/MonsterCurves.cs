namespace Anvilmarch.Content;

/// <summary>The role of every monster and boss, and its strength and loot at each fight level of its chapter.</summary>
public sealed class MonsterCurves : ITableSource
{
    private const float ShootingRange = 3;

    /// <summary>A boss cannot walk, so it reaches as far as any soldier.</summary>
    private const float BossRange = 4.6f;

    private const int CommonSkillWeight = 60;

    public IEnumerable<ExcelScriptBase> Rows()
    {
        foreach (var chapter in Chapter.All)
        {
            foreach (var (role, kind, isBoss) in Roster.Of(chapter).Roles)
            {
                yield return Role(role, kind, isBoss);
                foreach (var level in chapter.Levels)
                    yield return isBoss ? BossAt(level, role) : MonsterAt(level, role, kind);
            }
        }
    }

    private static RoleDefine Role(int role, MonsterKind kind, bool isBoss) => new()
    {
        id = role,
        RoleType = isBoss ? FightRoleType.Boss : FightRoleType.Monster,
        CampType = FightCampType.Enemy,
        ResPath = kind.ResPath,
        ModelScale = kind.Scale,
        checkFightfield = kind.Weapon == 0 ? 1.2f : 2.4f,
        checkZone = isBoss ? BossRange : kind.Weapon == 0 ? MonsterKind.CloseRange : ShootingRange,
        MoveSpeed = kind.Speed,
        AttackMoveSpeed = isBoss ? 0 : kind.Speed,
        SkillList = [.. kind.Skills],
        SkillWeight = [.. kind.Skills.Select((_, index) => index == 0 ? CommonSkillWeight : 100 - CommonSkillWeight)],
    };

    private static MonsterLevel MonsterAt(int level, int role, MonsterKind kind) => Stats(level, role,
        health: BattleBalance.MonsterHealth(level) * kind.Toughness,
        attack: BattleBalance.MonsterAttack(level) * kind.Ferocity,
        paySeconds: BattleBalance.WavePaySeconds / BattleBalance.WaveSize(level) * kind.Toughness * BattleBalance.Ease(level),
        // The tutorial shows chests with the first boss's.
        chestChance: level == 1 ? 0 : BattleBalance.ChestChance);

    private static MonsterLevel BossAt(int level, int role) => Stats(level, role,
        health: BattleBalance.BossHealth(level),
        attack: BattleBalance.MonsterAttack(level) * BattleBalance.BossFerocity,
        paySeconds: BattleBalance.BossPaySeconds,
        chestChance: 1);

    private static MonsterLevel Stats(int level, int role, double health, double attack, double paySeconds, float chestChance) => new()
    {
        id = MonsterLevel.KeyOf(role, level),
        AnimalId = role,
        LV = level,
        HP = BigCell.Of(health),
        ATK = BigCell.Of(attack),
        COIN = BigCell.Of(Balance.IncomePerMinute(level) * paySeconds / 60),
        MedalNum = BigCell.Of(ManagerCurves.MedalsPerMinute(level) * paySeconds / 60),
        TreasureDrop = chestChance,
    };
}
