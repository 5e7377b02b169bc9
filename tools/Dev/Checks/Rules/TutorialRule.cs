/*
 * Checks the Guide table in three steps: the header row of each triggered tutorial, the forced
 * chain as a whole, then each remaining row on its own. Headers and chain share one subject named
 * "Guide", while single steps report under their own row. A step is judged by its event type
 * together with the number and content of its Values, and buttons are looked for in the panel
 * instances held by the ContentCheck.
 */
namespace Anvilmarch.Dev;

/// <summary>Every tutorial can start, every step can be shown, and the forced chain leaves a working game behind.</summary>
public sealed class TutorialRule : IContentRule
{
    /// <summary>
    /// Maps the id of each triggered tutorial's first row to the event that must start it. Rows
    /// listed here skip CheckStep, whose preId rule they would break.
    /// </summary>
    private static readonly Dictionary<int, GuideEventType> Headers = new()
    {
        [GuideChains.OfferReward] = GuideEventType.OfferReward,
        [GuideChains.SkillMap] = GuideEventType.SkillMap,
        [GuideChains.Manager] = GuideEventType.Manager,
        [GuideChains.NextChapter] = GuideEventType.NextChapter,
        [GuideChains.Dungeon] = GuideEventType.Dungeon,
        [GuideChains.DungeonEnd] = GuideEventType.DungeonEnd,
        [GuideChains.FirstBoss] = GuideEventType.FirstBoss,
    };

    public void Apply(ContentCheck check)
    {
        var chains = check.About("Guide");
        foreach (var (id, occasion) in Headers)
        {
            // A missing row fails the pattern just like a wrong type, predecessor or event, so one
            // message covers all four.
            var isHeader = Guide.Get(id) is { G_Type: GuideType.trigger, preId: 0 } row && row.G_EventType == occasion;
            chains.Expect(isHeader, $"row {id} must be the header of the {occasion} tutorial");
        }

        CheckForcedChain(chains);
        check.Each(Guide.GetAll().Where(row => !Headers.ContainsKey(row.id)), (row, it) => CheckStep(row, it, check));
    }

    private static void CheckForcedChain(Subject it)
    {
        var forced = Guide.GetAll().Where(row => row.G_Type == GuideType.force).ToList();
        // Table order counts as well: 1, 2, 3 passes, while 1, 3 or 2, 1 fails. With three forced
        // rows, id 4 must be unused.
        it.Expect(forced.Select(row => row.id).SequenceEqual(Enumerable.Range(1, forced.Count)),
            "forced ids must count up from 1")
            .Expect(Guide.Get(forced.Count + 1) is null, "the forced chain runs on into a triggered one")
            .Expect(forced.Count(row => row.Values is ["settingNormalFight"]) == 1, "the forced chain must start the waves once")
            .Expect(forced[^1] is { G_EventType: GuideEventType.show_btn, Values: ["GameMain"] },
                "it must end by showing GameMain");
    }

    private static void CheckStep(Guide row, Subject it, ContentCheck check)
    {
        it.Expect(row.G_Type == GuideType.force || row.preId != 0, "a triggered step needs a preId");
        // The order of the cases matters: the special steps with known arguments come before the
        // general one, which would otherwise take them and check only the name.
        switch (row.G_EventType, row.Values)
        {
            case (GuideEventType.msg, [_, ..]):
                it.Texts(row.Values);
                break;
            case (GuideEventType.click_room, [var room]):
                it.Rows<RoomDefine>(int.Parse(room));
                break;
            // Values after the path are allowed and ignored.
            case (GuideEventType.click_btn, [var panel, var path, ..]):
                ExpectButton(panel, path);
                break;
            // The second value is skipped; only the panel and the path decide which button must
            // exist.
            case (GuideEventType.special, ["special_BtnClick", _, var panel, var path]):
                ExpectButton(panel, path);
                break;
            case (GuideEventType.special, ["MapSkill", var skill]):
                // A trunk skill has column 0. For a missing skill the comparison with null is
                // false, so both messages appear.
                it.Rows<MapSkill>(int.Parse(skill))
                    .Expect(MapSkill.Get(int.Parse(skill))?.mapSkillcol == 0, "the tutorial can point only at a trunk skill");
                break;
            case (GuideEventType.special, [var name, ..]):
                it.Expect(GuideView.IsSpecialStep(name), $"there is no scripted step \"{name}\"");
                break;
            // Nothing is looked up for these; the number of values is all that is checked.
            case (GuideEventType.get_task_reward, [_, _]):
            case (GuideEventType.show_btn or GuideEventType.show_view
                or GuideEventType.close_view or GuideEventType.wait_time, [_]):
                break;
            // Also reached by a known event with the wrong number of values, such as click_room
            // with two.
            default:
                it.Fail($"the overlay cannot show a {row.G_EventType} step with {row.Values.Count} values");
                break;
        }

        void ExpectButton(string panel, string path)
        {
            // A missing panel, path or UiButton each ends in null, so they share one message.
            var button = check.Instances.GetValueOrDefault(QelResManager.UIPrefabPath(panel))?.Find(path)?.Get<UiButton>();
            it.Expect(button is not null, $"{panel} has no button \"{path}\"");
        }
    }
}
