using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>One open main task. Everything but its progress is read from its <see cref="Mission"/> row.</summary>
public sealed class QelTaskData
{
    public int TaskID;
    public QelNumber Progress = new();

    private QelNumber? needNums;

    public QelTaskData()
    {
    }

    public QelTaskData(int taskId) => TaskID = taskId;

    public TaskType Type => Row.type;

    public List<string> Data => Row.data;

    public int FacilityID => Subject;

    public int RoomID => Subject;

    public int MapSkillID => Subject;

    public QelNumber NeedNums => needNums ??= GetNeedNums();

    public bool IsComplete => Progress >= NeedNums;

    /// <summary>
    /// The progress and the need as the player reads them. A dungeon task counts levels over all chapters, but the
    /// dungeon numbers them within the chapter, and so does its text: in the fifth chapter the task that its first
    /// level completes reads 0/1, not 15/16. Either way the task is complete when its progress reaches its need.
    /// </summary>
    public (QelNumber Progress, QelNumber Need) Shown =>
        Type == TaskType.DungeonLevel && WizardQuest.Get((int)NeedNums.ToDouble()) is { } target
            ? (QTools.CreateQelNumber(LevelsClearedIn(target.BelongMapId)), QTools.CreateQelNumber(target.LevelId))
            : (Progress, NeedNums);

    /// <summary>The id of the task's <see cref="Reward"/> row.</summary>
    public int Rewards => Row.RewardId;

    public string Desc => Type switch
    {
        TaskType.Designated_Facility_Upgrade => Describe(FacilityDefine.Require(FacilityID).FacilityName),
        TaskType.Activate_Mapskill => Describe(MapSkill.Require(MapSkillID).mapSkillname),
        TaskType.Room_Total_Upgrade => Describe(RoomDefine.Require(RoomID).name),
        _ => Localised.Text(Row.desc),
    };

    private Mission Row => Mission.Require(TaskID);

    private int Subject => int.Parse(Data[0], CultureInfo.InvariantCulture);

    public QelNumber GetNeedNums() => Type == TaskType.Activate_Mapskill ? new QelNumber(1, 0) : QTools.CreateQelNumber(Data[^1]);

    /// <summary>Pays the task's reward, if it is complete.</summary>
    public void GetRewards()
    {
        if (!IsComplete)
            return;

        var gained = RewardModel.OnGainReward(Rewards, false, PlayerLevelViewType.Reward) ?? [];
        QelSoundManager.Ins.PlaySound("cash_register");
        SDK_OVK.Ins.TaskFinish(TaskID);
        SDK_OVK.Ins.TrackGain(gained, SDK_OVK.MoneyChange.CompleteTask);
        SDK_OVK.Ins.TrackGain(gained, SDK_OVK.DiamondChange.CompleteTask);
    }

    /// <summary>The number of the chapter's highest dungeon level cleared, 0 for none.</summary>
    private int LevelsClearedIn(int chapter)
    {
        var cleared = 0;
        var clearedIds = Math.Min(Progress.ToDouble(), WizardQuest.Count);
        for (var id = 1; id <= clearedIds; id++)
        {
            if (WizardQuest.Get(id) is { } level && level.BelongMapId == chapter)
                cleared = Math.Max(cleared, level.LevelId);
        }
        return cleared;
    }

    private string Describe(string subjectKey) => Localised.Text(Row.desc, Localised.Text(subjectKey));
}
