namespace Anvilmarch.Content;

/// <summary>The waves, the boss and the income of every fight level.</summary>
public sealed class LevelCurves : ITableSource
{
    private const int FirstChestItem = 31;

    /// <summary>Levels in a chapter from one new kind of monster to the next.</summary>
    private const int LevelsPerNewKind = 2;

    // By chapter, then by kind of chest from wooden to dragon.
    private static readonly int[][] MonsterChestWeights =
        [[90, 10, 0, 0, 0], [70, 27, 3, 0, 0], [55, 36, 8, 1, 0], [45, 40, 12, 3, 0], [35, 42, 17, 5, 1]];

    private static readonly int[][] BossChestWeights =
        [[40, 55, 5, 0, 0], [0, 70, 27, 3, 0], [0, 45, 43, 11, 1], [0, 25, 52, 20, 3], [0, 10, 52, 31, 7]];

    /// <summary>Minutes away for one chest of each kind; 0 for none.</summary>
    private static readonly int[][] OfflineChestMinutes = [[120, 0, 0], [60, 240, 0], [50, 180, 0], [45, 150, 480], [40, 120, 360]];

    public IEnumerable<ExcelScriptBase> Rows() => Chapter.All.SelectMany(RowsOf);

    private static IEnumerable<ExcelScriptBase> RowsOf(Chapter chapter)
    {
        foreach (var level in chapter.Levels)
        {
            foreach (var wave in Waves(chapter, level, like: level, rowsOf: level))
                yield return wave;
            yield return Income(chapter, level);
            yield return BossDetails(chapter, level);
        }
        foreach (var wave in Waves(chapter, chapter.VictoryLevel, like: chapter.LastLevel, rowsOf: MonsterCurves.VictoryRows(chapter)))
            yield return wave;
        // Every other victory level is the next chapter's first level, whose income row serves both.
        if (chapter.IsLast)
            yield return Income(chapter, chapter.VictoryLevel);
    }

    /// <summary>The bosses take turns, so that the roster's last one ends the chapter.</summary>
    private static int BossIndex(Chapter chapter, int level)
    {
        var count = Roster.Of(chapter).Bosses.Count;
        return count - 1 - (chapter.LastLevel - level) % count;
    }

    /// <summary>The waves of a level, made up as those of level <paramref name="like"/> are.</summary>
    /// <param name="rowsOf">The level of the monsters' rows.</param>
    private static IEnumerable<MapMonster01> Waves(Chapter chapter, int level, int like, int rowsOf)
    {
        var ordinaryWaves = chapter.Number == 1 ? 3 : 4;
        for (var wave = 1; wave <= ordinaryWaves; wave++)
        {
            // One monster short at the start of a level and one over at its end.
            var size = BattleBalance.WaveSize(like) + (wave == 1 ? -1 : wave == ordinaryWaves ? 1 : 0);
            var groups = Mix(chapter, like, wave, size).Select(group => group with { Level = rowsOf });
            yield return Wave(chapter, level, wave, [.. groups], passTime: 0);
        }
        var boss = new MonsterGroup(Roster.Of(chapter).BossRole(BossIndex(chapter, like)), rowsOf, Count: 1);
        yield return Wave(chapter, level, ordinaryWaves + 1, [boss], BattleBalance.BossTimeLimit);
    }

    /// <summary>Two of the kinds met so far, a different pair from wave to wave.</summary>
    private static MonsterGroup[] Mix(Chapter chapter, int level, int wave, int size)
    {
        var roster = Roster.Of(chapter);
        var known = Math.Min(roster.Monsters.Count, 2 + (level - chapter.FirstLevel + 1) / LevelsPerNewKind);
        var lead = (level - chapter.FirstLevel + wave - 1) % known;
        if (wave == 1)
            return [new(roster.MonsterRole(lead), level, size)];
        return [new(roster.MonsterRole(lead), level, size - size / 2), new(roster.MonsterRole((lead + 1) % known), level, size / 2)];
    }

    private static MapMonster01 Wave(Chapter chapter, int level, int wave, MonsterGroup[] groups, float passTime) => new()
    {
        id = MapMonster01.KeyOf(chapter.Number, level, wave),
        BelongMapId = chapter.Number,
        LevelId = level,
        LevelSubId = wave,
        Content = [.. groups.Select(group => group.ToCell())],
        PassTime = passTime,
    };

    private static SceneLevel Income(Chapter chapter, int level) => new()
    {
        LevelId = level,
        Levelmoney = BigCell.Of(Balance.IncomePerMinute(level)),
        LevelMedal = BigCell.Of(ManagerCurves.MedalsPerMinute(level)),
        LevelMonsterDrop = ByChestItem(MonsterChestWeights[chapter.Number - 1]),
        LevelBossDrop = ByChestItem(BossChestWeights[chapter.Number - 1]),
        LevelChest = [.. OfflineChestMinutes[chapter.Number - 1]],
        PlayerHit = BigCell.Of(BattleBalance.HammerBlow(level)),
        BossPower = BigCell.Of(BattleBalance.BossPower(level)),
    };

    private static MapBossDetails BossDetails(Chapter chapter, int level)
    {
        var boss = Roster.Of(chapter).Bosses[BossIndex(chapter, level)];
        return new MapBossDetails
        {
            id = level,
            MapID = chapter.Number,
            LevelID = level,
            BossTagName = boss.Name,
            BossName = boss.Portrait,
            LevelPower = BigCell.Of(BattleBalance.BossPower(level)),
        };
    }

    private static Dictionary<int, int> ByChestItem(int[] weights) =>
        weights.Index().Where(kind => kind.Item > 0).ToDictionary(kind => FirstChestItem + kind.Index, kind => kind.Item);
}
