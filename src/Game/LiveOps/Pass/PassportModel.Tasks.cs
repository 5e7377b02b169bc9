/*
 * Keeps a progress count for each daily task in the pass save and turns finished tasks into pass
 * experience. Game events feed AddTaskProgress, which raises a count and announces it. FulfilTask
 * marks a finished task as claimed and calls AddExp, which can raise the level. Init must prepare
 * the task data before anything is counted.
 */
namespace Anvilmarch.Game;

/// <summary>The daily tasks that pay the pass's experience.</summary>
public sealed partial class PassportModel
{
    /// <summary>The progress of a task that has been claimed.</summary>
    public const int Claimed = -1;

    public Dictionary<int, int> taskData => warOrderData.taskData;

    public void InitTask()
    {
        // The start of the next 24-hour span, saved with the counts so that it carries over
        // between sessions.
        warOrderData.taskTime = Clock.LocalNow;
        warOrderData.taskData = PassportTask.GetAll().ToDictionary(task => task.id, _ => 0);
    }

    /// <summary>Resets the tasks when 24 hours have passed since the last reset. Asked only at start-up.</summary>
    public void UpdpatePassportTaskData()
    {
        if ((Clock.LocalNow - warOrderData.taskTime).Days >= 1)
            InitTask();
    }

    public void InitOther() => UpdpatePassportTaskData();

    /// <summary>Counts for the first task of the type, unless that one has been claimed.</summary>
    public void AddTaskProgress(PassportTaskType taskType, int count)
    {
        foreach (var (id, progress) in taskData)
        {
            if (PassportTask.Get(id)?.Type != taskType)
                continue;

            if (progress != Claimed)
            {
                // The method returns after this write, so the loop doesn't go on through a
                // dictionary it has changed.
                taskData[id] = progress + count;
                Save();
                Bus.TriggerEvent(Q_PassportTaskListChange);
            }

            return;
        }
    }

    public bool CheckTaskAwardGet()
    {
        foreach (var id in taskData.Keys)
        {
            if (CanFulfil(id))
                return true;
        }

        return false;
    }

    public void FulfilTask(int id)
    {
        if (!CanFulfil(id))
            return;

        // Marked before the experience is added, because AddExp saves. The claim and its
        // experience are then stored together, and listeners already see the task as claimed.
        taskData[id] = Claimed;
        AddExp(PassportTask.Require(id).TokenExp);
        Bus.TriggerEvent(Q_PassportTaskListChange);
    }

    /// <summary>Leaves the pass panels for the place where a task is done.</summary>
    public void GoTask(int id)
    {
        switch (PassportTask.Require(id).Type)
        {
            case PassportTaskType.battle:
                CameraTrips.ToBattle();
                break;
            case PassportTaskType.weapon or PassportTaskType.produce or PassportTaskType.upgrade:
                CameraTrips.ToProduction();
                break;
            case PassportTaskType.chest:
                QelUIManager.Ins.PushQelPanel<ChestBoxView>();
                break;
        }

        // Both panels may be open, one, or neither, so each is looked up before it is closed.
        CloseIfOpen<PassportView>();
        CloseIfOpen<PassportTaskView>();
    }

    private static void CloseIfOpen<TPanel>()
        where TPanel : QelUIPanel
    {
        if (QelUIManager.Ins.GetPanel<TPanel>() is { } panel)
            QelUIManager.Ins.CloseQelPanel(panel);
    }

    /// <summary>
    /// Needs a known task, not yet claimed, with enough progress. With 5 needed, 4 fails, 5 passes
    /// and -1 fails. An id without an entry counts as 0.
    /// </summary>
    private bool CanFulfil(int id) =>
        taskData.GetValueOrDefault(id) is var progress and not Claimed
        && PassportTask.Get(id) is { } task
        && progress >= task.NeedNum;

    /// <summary>
    /// Meant to run once, from Init: a second registration would count each event twice.
    /// </summary>
    private void ListenToFeeds()
    {
        Bus.AddListener<long>(Q_FightEnemyDead, _ => AddTaskProgress(PassportTaskType.battle, 1));
        Bus.AddListener(Q_CreateWeapon, () => AddTaskProgress(PassportTaskType.weapon, 1));
        Bus.AddListener(Q_CreateSildier, () => AddTaskProgress(PassportTaskType.produce, 1));
        Bus.AddListener<int, int, int>(Q_FacilityLevelUp, (_, _, _) => AddTaskProgress(PassportTaskType.upgrade, 1));
        Bus.AddListener<int>(Q_ChestBoxOpenCount, OnChestsOpened);
    }

    private void OnChestsOpened(int count)
    {
        // A negative count would lower the progress, and -1 added to 0 would even read as Claimed.
        if (count >= 0)
            AddTaskProgress(PassportTaskType.chest, count);
    }
}
