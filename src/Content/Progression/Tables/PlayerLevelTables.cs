namespace Anvilmarch.Content;

/// <summary>The player levels with their rewards, and what the shop's manager boxes hold at each.</summary>
public sealed class PlayerLevelTables : ITableSource
{
    private const int FirstLevelReward = 1000;
    private const int FirstBoxMedalReward = 600;

    /// <summary>The shop looks a box's extra up as the display row with this plus its reward id.</summary>
    private const int DisplayRowOffset = 10101000;

    /// <summary>Leaving this level opens the map skills, whose tutorial needs points to spend.</summary>
    private const int FirstLevelWithSkillPoints = 4;

    private static readonly int[] Qualities = [1, 2, 3];

    public IEnumerable<ExcelScriptBase> Rows()
    {
        foreach (var chapter in Chapter.All)
        {
            foreach (var quality in Qualities)
                yield return FragmentBox(chapter, quality);
        }

        foreach (var level in PlayerLevelCurve.Levels)
        {
            var medals = FirstBoxMedalReward + level;
            yield return Level(level, medals);
            yield return LevelReward(level);
            yield return RewardRows.All(medals, (ItemIds.Medal, MedalsOf(level, minutes: 2)));
            yield return new Item { id = DisplayRowOffset + medals, Name = "ITEM_MEDAL_PILE", Icon = "icon_medal" };
        }
    }

    private static PlayerLevel Level(int level, int medals)
    {
        var chapter = FragmentChapterOf(level);
        var hasLegends = ManagerTables.Fragments(3, chapter).Any();
        return new PlayerLevel
        {
            playerLevel = level,
            exp_request = PlayerLevelCurve.ExpToLeave(level),
            reward = [FirstLevelReward + level],
            shopBox = [.. Qualities.Select(quality => FragmentBoxId(chapter, quality))],
            normalbox_content = $"1:2|2:1,{medals}:1",
            epicbox_content = (hasLegends ? "1:5|2:3|3:1" : "1:6|2:4") + $",{medals}:3",
            legendarybox_content = (hasLegends ? "1:12|2:8|3:5" : "1:16|2:14") + $",{medals}:8",
        };
    }

    /// <summary>A chapter's first level can be reached before its line opens, so the boxes follow one level behind.</summary>
    private static Chapter FragmentChapterOf(int level) => PlayerLevelCurve.ChapterOf(Math.Max(level - 1, 1));

    private static int FragmentBoxId(Chapter chapter, int quality) => chapter.Number * 10 + quality;

    /// <summary>While no manager of the quality has an open line, the box holds the next best.</summary>
    private static Reward FragmentBox(Chapter chapter, int quality)
    {
        var best = Qualities.Last(grade => grade <= quality && ManagerTables.Fragments(grade, chapter).Any());
        var draws = ManagerTables.Fragments(best, chapter).Select(fragment => (fragment, 1.0, 100));
        return RewardRows.OneOf(FragmentBoxId(chapter, quality), draws);
    }

    private static Reward LevelReward(int level)
    {
        List<(int, double)> items = [(ItemIds.Diamond, 15 + 5 * level), (ItemIds.Medal, MedalsOf(level, minutes: 4))];
        if (level >= FirstLevelWithSkillPoints)
            items.Add((ItemIds.TechPoint, 3 + level / 15));
        if (level % 3 == 0)
            items.Add((ItemIds.AdCoupon, 1));
        return RewardRows.All(FirstLevelReward + level, [.. items]);
    }

    private static double MedalsOf(int level, double minutes) =>
        Math.Round(minutes * ManagerCurves.MedalsPerMinute(PlayerLevelCurve.FightLevelAt(level)));
}
