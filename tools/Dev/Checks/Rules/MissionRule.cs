/*
 * Walks the mission table and checks that each task has a valid predecessor, pays money first,
 * opens after its feature and has a goal within reach. What a player can have by then is judged
 * from the tasks with smaller ids, so the order of ids matters. CheckGoal picks the test by task
 * type, and Pays supplies the reward amounts both for experience and for the chapters' end items.
 */
namespace Anvilmarch.Dev;

/// <summary>The task chain cannot stall: every task opens and can be done, and every end item is paid.</summary>
public sealed class MissionRule : IContentRule
{
    /// <summary>
    /// Task types that are not listed here depend on no feature and pass IsUnlockedInTime at once.
    /// </summary>
    private static readonly Dictionary<TaskType, string> FeatureOf = new()
    {
        [TaskType.OpenChest] = OpenFunctionEunm.chest,
        [TaskType.CollectGems] = OpenFunctionEunm.chest,
        [TaskType.Manager_Upgrade] = OpenFunctionEunm.manager,
        [TaskType.Activate_Mapskill] = OpenFunctionEunm.mapskill,
        [TaskType.DungeonLevel] = OpenFunctionEunm.dungeon,
    };

    public void Apply(ContentCheck check)
    {
        check.Each(Mission.GetAll(), (row, it) =>
        {
            // An opener with a smaller id rules out circles in the chain.
            it.Expect(row.preId is [var opener] && opener < row.id, "it needs exactly one earlier task before it, or 0");
            it.Expect(Reward.Get(row.RewardId)?.reward.Keys.FirstOrDefault() == ItemIds.Money, "it must pay money first");
            // For a feature that unlocks at level 5, some earlier task must ask for level 5 or
            // more, and the task's stage must have reached the unlock chapter.
            it.Expect(IsUnlockedInTime(row), "it can open before its feature does");
            CheckGoal(row, it);
        });
        // A stageEndProp of 0 means that the chapter has no end item, so it is left out.
        check.Each(StageScene.GetAll().Where(stage => stage.stageEndProp != 0), (stage, it) => it.Expect(
            Mission.GetAll().Exists(task => task.Stage == stage.stageId && Pays(task, stage.stageEndProp) > 0),
            "no task of the chapter pays its end item"));
    }

    private static void CheckGoal(Mission row, Subject it)
    {
        var task = new QelTaskData(row.id);
        var need = (int)task.NeedNums.ToDouble();
        switch (row.type)
        {
            case TaskType.none or TaskType.Room_Total_Upgrade:
                it.Fail("nothing advances a task of this kind");
                break;
            case TaskType.Designated_Facility_Upgrade:
                // A level without a row gives null, and comparing null with the stage is false, so
                // it fails too.
                var upgrade = FacilityUpgrade.Get(FacilityUpgrade.KeyOf(task.FacilityID, need));
                it.Expect(upgrade?.SceneLV <= row.Stage, "that level cannot be bought in its chapter");
                break;
            case TaskType.PassLevel:
                it.Rows<SceneLevel>(need);
                break;
            case TaskType.PlayerLevel:
                // Both sides are totals from the start, not the experience of one level.
                it.Expect(ExpOfTasksBefore(row) >= ExpToReach(need), "the tasks before it do not pay for that level");
                break;
            case TaskType.Activate_Mapskill:
                it.Rows<MapSkill>(task.MapSkillID);
                break;
            case TaskType.DungeonLevel:
                // The quest after the needed one must exist as well.
                it.Rows<WizardQuest>(need + 1)
                    .Expect(WizardQuest.Get(need)?.BelongMapId <= row.Stage, "that is a later chapter's");
                break;
        }
    }

    /// <summary>An earlier task must ask for the player level that opens the feature.</summary>
    private static bool IsUnlockedInTime(Mission row) =>
        !FeatureOf.TryGetValue(row.type, out var feature)
        || SystemUnlock.Get(feature) is not { } unlock
        || (row.Stage >= unlock.unlockChapter && Mission.GetAll().Exists(earlier =>
            earlier.id < row.id && earlier.type == TaskType.PlayerLevel && int.Parse(earlier.data[0]) >= unlock.unlockLevel));

    private static int ExpOfTasksBefore(Mission row) =>
        Mission.GetAll().Where(task => task.id < row.id).Sum(task => Pays(task, ItemIds.PlayerExp));

    /// <summary>
    /// The target level's own request is not counted: reaching level 3 takes the requests of levels
    /// 1 and 2.
    /// </summary>
    private static int ExpToReach(int level) =>
        PlayerLevel.GetAll().Where(row => row.playerLevel < level).Sum(row => row.exp_request);

    /// <summary>
    /// Amounts are stored as text. A reward without a row, or without the item, pays 0.
    /// </summary>
    private static int Pays(Mission task, int itemId) =>
        int.Parse(Reward.Get(task.RewardId)?.reward.GetValueOrDefault(itemId) ?? "0");
}
