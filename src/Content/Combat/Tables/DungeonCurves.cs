namespace Anvilmarch.Content;

/// <summary>The dungeon's levels, with their monsters and rewards.</summary>
public sealed class DungeonCurves : ITableSource
{
    private const int FirstReward = 3000;
    private const float TimeLimit = 60;

    /// <summary>Seconds that the whole expected team would need to kill everything.</summary>
    private const double KillSeconds = 11;

    /// <summary>Seconds that all the monsters together would need to kill the expected team.</summary>
    private const double RoutSeconds = 24;

    /// <summary>A boss's share of its level's health and attack.</summary>
    private const double BossShare = 0.4;

    public IEnumerable<ExcelScriptBase> Rows() => DungeonStage.All.SelectMany(RowsOf);

    /// <summary>Every group lines up from the arena's first point, so a level has one kind of monster, and at most one boss.</summary>
    private static IEnumerable<ExcelScriptBase> RowsOf(DungeonStage stage)
    {
        var roster = Roster.Of(stage.Chapter);
        var kind = (stage.Number - 1) % roster.Monsters.Count;
        List<MonsterGroup> groups = [new(roster.MonsterRole(kind), stage.MonsterLevel, Count: 7 + stage.Chapter.Number + stage.Number)];
        var hasBoss = stage.Number >= 3;
        var boss = stage.IsLast ? roster.Bosses.Count - 1 : 0;
        yield return Strength(stage, groups[0], share: hasBoss ? 1 - BossShare : 1);
        if (hasBoss)
        {
            groups.Add(new(roster.BossRole(boss), stage.MonsterLevel, Count: 1));
            yield return Strength(stage, groups[1], BossShare);
        }
        // A floor with a boss shows who waits at its end; the others show the way in.
        var picture = hasBoss ? roster.Bosses[boss].Portrait : $"dungeon_{stage.Chapter.Land.ToLowerInvariant()}";
        yield return Level(stage, groups, picture);
        yield return Prize(stage);
    }

    private static WizardQuest Level(DungeonStage stage, List<MonsterGroup> groups, string picture) => new()
    {
        id = stage.Id,
        BelongMapId = stage.Chapter.Number,
        LevelId = stage.Number,
        ChapterName = $"DUNGEON_NAME_{stage.Chapter.Number}",
        ChapterIcon = picture,
        ChapterDec = $"DUNGEON_STORY_{stage.Chapter.Number}",
        Monsters = [.. groups.Select(group => group.ToCell())],
        Rewards = FirstReward + stage.Id,
        PassTime = TimeLimit,
    };

    private static MonsterLevel Strength(DungeonStage stage, MonsterGroup group, double share) => new()
    {
        id = MonsterLevel.KeyOf(group.RoleId, group.Level),
        AnimalId = group.RoleId,
        LV = group.Level,
        HP = BigCell.Of(stage.TeamAttack * KillSeconds * share / group.Count),
        ATK = BigCell.Of(stage.TeamHealth / RoutSeconds * BattleBalance.MonsterAttackSeconds * share / group.Count),
    };

    private static Reward Prize(DungeonStage stage)
    {
        var times = stage.IsLast ? 2 : 1;
        return RewardRows.All(FirstReward + stage.Id,
            (ItemIds.Diamond, times * 10 * stage.Chapter.Number),
            (ItemIds.Medal, Math.Round(times * 4 * ManagerCurves.MedalsPerMinute(stage.FightLevel))),
            (ItemIds.TechPoint, times * 2));
    }
}
