namespace Anvilmarch.Dev;

// The skill tree and the dungeon, which the bot enters once their panels are part of the game.
public sealed partial class CampaignBot
{
    private const string SkillsButton = "under/img_diamond";
    private const string DungeonButton = "under/img_dungeon";
    private const string DungeonStart = "DungeonView/*/btn_9_yellow02";
    private const string DungeonLeave = "img_9_green02";

    /// <summary>Longer than a dungeon floor's time limit and its count-down.</summary>
    private const float LongestDungeonSeconds = 90;

    /// <summary>The furthest fight level at the last lost dungeon floor: the squad must grow before the next try.</summary>
    private int dungeonLostAt = -1;

    private bool BuySkill()
    {
        if (!OpenFunction.IsOpen(nameof(MapSkillView)) || NextSkill() is not { } skill || !game.CanTap(SkillsButton))
            return false;

        Open(SkillsButton, nameof(MapSkillView));
        game.Wait(0.5f);
        for (var bought = 0; bought < MostTapsInARow && NextSkill() is { } next && SkillOffer(next) is { } offer; bought++)
        {
            game.Reveal(offer);
            if (TapPoints.Of(offer) is null)
                break;
            game.Tap(offer);
            game.Step(2);
            if (Models.Get<MapSkillModel>().CheckSkillIsActive(next))
                Done("skills");
            else
                break;
        }
        Leave(nameof(MapSkillView));
        return true;
    }

    /// <summary>The skill to buy: one that a task asks for, or a step towards it, or else the cheapest.</summary>
    private static int? NextSkill()
    {
        var skills = Models.Get<MapSkillModel>();
        var buyable = MapSkill.GetAll().Where(row => !skills.CheckSkillIsActive(row.id) && skills.CheckCanActiveSkill(row.id)).ToList();
        if (buyable.Count == 0)
            return null;

        var wanted = Models.Get<QelTaskModel>().GetTaskList()
            .Select(task => Mission.Require(task.TaskID))
            .Where(row => row.type == TaskType.Activate_Mapskill)
            .Select(row => int.Parse(row.data[0], System.Globalization.CultureInfo.InvariantCulture))
            .ToHashSet();
        return (buyable.Find(row => wanted.Contains(row.id)) ?? buyable.MinBy(row => row.mapSkillcost))!.id;
    }

    /// <summary>The button that buys a skill: a trunk skill's on its row, a branch skill's on its tile.</summary>
    private static SceneObject? SkillOffer(int skill)
    {
        if (Scenes.FindAll<MapSkillListItem>().Find(row => row.Config?.id == skill && row.trsRoot.ActiveSelf) is { } trunk)
            return Nodes.Matching("trsRoot/img_Unlock").Find(node => node.IsWithin(trunk.Object));
        return Scenes.FindAll<MapSkillItem>().Find(tile => tile.Config?.id == skill) is { } branch
            ? Nodes.Matching("trsUnLock").Find(node => node.IsWithin(branch.Object))
            : null;
    }

    private bool EnterDungeon()
    {
        var dungeon = Models.Get<DungeonModel>();
        // The floors of a chapter end; its last one cannot be fought again.
        if (!OpenFunction.IsOpen(nameof(DungeonView)) || dungeonLostAt >= FurthestLevel
            || WizardQuest.Get(dungeon.DunGeonLev)?.BelongMapId != CurrentChapter || !game.CanTap(DungeonButton))
        {
            return false;
        }

        var floor = dungeon.DunGeonLev;
        Open(DungeonButton, nameof(DungeonView));
        game.Tap(DungeonStart);
        if (!game.WaitFor(() => !game.IsOpen(nameof(DungeonView)), 2))
        {
            dungeonLostAt = FurthestLevel;
            Leave(nameof(DungeonView));
            return true;
        }
        game.Until(() => game.IsOpen(nameof(DungeonSuccessView)) || game.IsOpen(nameof(DungeonLoseView)), LongestDungeonSeconds, "the dungeon floor's end");
        var ending = game.IsOpen(nameof(DungeonSuccessView)) ? nameof(DungeonSuccessView) : nameof(DungeonLoseView);
        game.Wait(0.5f);
        game.Tap($"{ending}/*/{DungeonLeave}");
        game.Until(() => !game.IsOpen(ending) && game.Run.IsLoaded, what: "the way back from the dungeon");
        game.Wait(1);
        if (dungeon.DunGeonLev > floor)
            Done("dungeon_floors");
        else
            dungeonLostAt = FurthestLevel;
        return true;
    }
}
