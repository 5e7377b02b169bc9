/*
 * Keeps the open main tasks and moves the chain forward. Init loads the saved records, then starts
 * the event feeds; a first start seeds the list from the Mission table, later ones refresh the
 * progress that mirrors other models. A claim in GetTaskReward removes the record, opens its
 * successors through OpenTasks, saves, and only then raises the events. The list stays sorted by
 * id because its first ShowTaskNums entries are the ones shown.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>The player's goals: the main task chain, the achievements and the bounty, all fed by game events.</summary>
public sealed partial class QelTaskModel : QelModel
{
    /// <summary>How many tasks at the head of the list are shown. Only these count kills, chests and earnings.</summary>
    public readonly int ShowTaskNums = 3;

    /// <summary>
    /// Null until LoadTaskData has run, and Tasks reads through it, so nothing here may touch the
    /// tasks before Init.
    /// </summary>
    public QelTaskSaveData taskSaveData { get; private set; } = null!;

    private static QelEventSystem Bus => QelEventSystem.Ins;

    private List<QelTaskData> Tasks => taskSaveData.TaskList;

    public override void Init()
    {
        LoadTaskData();
        LoadAchievementData();
        LoadOffeRewardData();
        ListenToFeeds();
    }

    /// <summary>The shown tasks: a new list of the live records.</summary>
    public List<QelTaskData> GetTaskList() => Tasks.GetRange(0, Math.Min(ShowTaskNums, Tasks.Count));

    /// <summary>Claims a task. An incomplete one pays nothing, but still makes way for its successors.</summary>
    public void GetTaskReward(int taskId)
    {
        Qel.Log("任务", "领取奖励", taskId);
        // A claimed record leaves the list, so a second claim of the same id ends here and pays
        // nothing.
        if (Tasks.Find(open => open.TaskID == taskId) is not { } task)
            return;

        task.GetRewards();
        Tasks.Remove(task);
        taskSaveData.CompleteNums++;
        var successor = AddNextTaskById(taskId);
        // The record now in the last shown place, or the newly opened one while the list is
        // shorter than that. Claiming 2 from 1, 2, 3, 4 when it opens 5 leaves 1, 3, 4, 5 and
        // gives 4; claiming 1 from 1, 2 leaves 2, 5 and gives 5. It is null if the list is short
        // and nothing opened.
        var nowThird = Tasks.Count >= ShowTaskNums ? Tasks[ShowTaskNums - 1] : successor;
        QSaveManager.Ins.Save(taskSaveData);
        Bus.TriggerEvent(Q_TaskDone);
        Bus.TriggerEvent(Q_TaskListChange);
        Bus.TriggerEvent(Q_TaskListAdd, task, nowThird);
    }

    /// <summary>Takes the player to where a task is done.</summary>
    public void GoToTask(int taskId)
    {
        var row = Mission.Require(taskId);
        // Parsed only in the cases that call it, so the first data entry has to be an integer for
        // those task types alone.
        int Subject() => int.Parse(row.data[0], CultureInfo.InvariantCulture);

        switch (row.type)
        {
            case TaskType.CollectTask:
                CameraTrips.ToProduction();
                break;
            case TaskType.KillMonster or TaskType.OpenChest or TaskType.CollectMedals:
                CameraTrips.ToBattle();
                break;
            case TaskType.Designated_Facility_Upgrade:
                GoToFacility(Subject());
                break;
            case TaskType.PassLevel or TaskType.PlayerLevel:
                QelUIManager.Ins.PushQelPanel<MapBossDetailView>();
                break;
            case TaskType.Manager_Upgrade:
                QelUIManager.Ins.PushQelPanel<ManagerView>();
                break;
            case TaskType.CollectGems:
                QelUIManager.Ins.PushQelPanel<ChestBoxView>();
                break;
            case TaskType.DungeonLevel:
                QelUIManager.Ins.PushQelPanel<DungeonView>();
                break;
            case TaskType.Activate_Mapskill:
                QelUIManager.Ins.PushQelPanel<MapSkillView>(new MapSkillView_UIData { FingerId = Subject() }, true);
                break;
        }
    }

    public void OneKeyCompleteCurTask() => Complete(GetTaskList());

    public void OneKeyCompleteAllTask() => Complete(Tasks);

    /// <summary>
    /// Fills the progress without claiming. The list may be a copy, but its records are the live
    /// ones. The events wait until the loop is over, so a listener that claims a task cannot change
    /// the list while it is being enumerated.
    /// </summary>
    private static void Complete(List<QelTaskData> tasks)
    {
        foreach (var task in tasks)
            task.Progress = new QelNumber(task.NeedNums);

        Bus.TriggerEvent(Q_TaskDone);
        Bus.DelayTriggerEvent(Q_TaskListChange);
    }

    /// <summary>
    /// Searches each production line for the facility's room, first among the processing rooms and
    /// then the barracks. The first match gets the camera and the upgrade panel; with no match
    /// nothing opens.
    /// </summary>
    private static void GoToFacility(int facilityId)
    {
        var roomId = FacilityDefine.Require(facilityId).Roomid;
        foreach (var line in MainManager.Ins.productionMgr.list_production)
        {
            var spot = line.Object.GetAllInChildren<Obj_Processing>().FirstOrDefault(room => room.RoomId == roomId)?.ObjPos
                ?? line.Object.GetAllInChildren<Obj_Barracks>().FirstOrDefault(room => room.RoomId == roomId)?.ObjPos;
            if (spot is not null)
            {
                CameraTrips.To(spot);
                var facility = new FacilityUIData { roomId = roomId, facilityId = facilityId };
                QelUIManager.Ins.PushQelPanel<FacilityUpgradeView>(facility, true);
                return;
            }
        }
    }

    private void LoadTaskData()
    {
        taskSaveData = QSaveManager.Ins.Load<QelTaskSaveData>();
        // An empty list alone does not mean a new player: after the last task is claimed the list
        // is empty too, but CompleteNums is above 0, and the chain must not start again.
        if (Tasks.Count == 0 && taskSaveData.CompleteNums == 0)
        {
            InitTaskProgress();
        }
        else
        {
            Tasks.ForEach(UpdateTaskProgress);
        }
    }

    /// <summary>
    /// A first entry of 0 marks a row that needs no earlier task.
    /// </summary>
    private void InitTaskProgress() => OpenTasks(row => row.preId is [0, ..]);

    /// <summary>
    /// Matches rows with exactly one predecessor: claiming 5 opens a row with [5], but not one with
    /// [5, 6].
    /// </summary>
    private QelTaskData? AddNextTaskById(int claimedId) => OpenTasks(row => row.preId is [var only] && only == claimedId);

    /// <summary>Adds a task for every matching row and returns the last one added.</summary>
    private QelTaskData? OpenTasks(Func<Mission, bool> isOpened)
    {
        // ToList fixes the new records. Without it each later pass over the query would build
        // fresh ones, and the progress set below would be lost.
        var opened = Mission.GetAll().Where(isOpened).Select(row => new QelTaskData(row.id)).ToList();
        opened.ForEach(UpdateTaskProgress);
        Tasks.AddRange(opened);
        Tasks.Sort((a, b) => a.TaskID.CompareTo(b.TaskID));
        return opened.LastOrDefault();
    }

    /// <summary>Reads the progress of a task that mirrors another model. A counting task keeps its own.</summary>
    private static void UpdateTaskProgress(QelTaskData task)
    {
        // Null marks a counting task, whose stored progress must not be overwritten. The dungeon
        // counts one less than its current level, so a DunGeonLev of 4 gives 3.
        int? reached = task.Type switch
        {
            TaskType.Designated_Facility_Upgrade =>
                Models.Get<FacilityModel>().GetFacilityLevel(FacilityDefine.Require(task.FacilityID).Roomid, task.FacilityID),
            TaskType.PassLevel => Models.Get<FightLevelModel>().FightLevelData.FightLevel,
            TaskType.Manager_Upgrade => Models.Get<ManagerModel>().GetTotalManagerLev(),
            TaskType.PlayerLevel => Models.Get<PlayerModel>().level,
            TaskType.Activate_Mapskill => Models.Get<MapSkillModel>().CheckSkillIsActive(task.MapSkillID) ? 1 : 0,
            TaskType.DungeonLevel => Models.Get<DungeonModel>().DunGeonLev - 1,
            _ => null,
        };
        if (reached is { } value)
            task.Progress = QTools.CreateQelNumber(value);
    }
}
