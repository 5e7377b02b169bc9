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
                    yield return isBoss ? BossAt(level, level, role) : MonsterAt(level, level, role, kind);
                if (chapter.IsLast)
                    yield return isBoss ? BossAt(chapter.LastLevel, chapter.VictoryLevel, role) : MonsterAt(chapter.LastLevel, chapter.VictoryLevel, role, kind);
            }
        }
    }

    /// <summary>
    /// The level of the rows that a victory level's monsters take. They are as strong as at the last boss's level. The
    /// last chapter's pay as its own victory level, where the game goes on for good, so that the fall of the last boss
    /// raises the income as every other boss's does. Every other victory level's income row is the next chapter's
    /// first, which a player leaves for soon, so its monsters pay as before.
    /// </summary>
    public static int VictoryRows(Chapter chapter) => chapter.IsLast ? chapter.VictoryLevel : chapter.LastLevel;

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

    /// <param name="level">The level whose strength the monster has.</param>
    /// <param name="paidAs">The level whose row this is, and whose income it pays.</param>
    private static MonsterLevel MonsterAt(int level, int paidAs, int role, MonsterKind kind) => Stats(paidAs, role,
        health: BattleBalance.MonsterHealth(level) * kind.Toughness,
        attack: BattleBalance.MonsterAttack(level) * kind.Ferocity,
        paySeconds: BattleBalance.WavePaySeconds / BattleBalance.WaveSize(level) * kind.Toughness * BattleBalance.Ease(level),
        // The tutorial shows chests with the first boss's.
        chestChance: level == 1 ? 0 : BattleBalance.ChestChance);

    private static MonsterLevel BossAt(int level, int paidAs, int role) => Stats(paidAs, role,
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
        COIN = BigCell.Of(Balance.IncomePerMinute(level) * paySeconds / QelTimeTools.SecondsPerMinute),
        MedalNum = BigCell.Of(ManagerCurves.MedalsPerMinute(level) * paySeconds / QelTimeTools.SecondsPerMinute),
        TreasureDrop = chestChance,
    };
}
