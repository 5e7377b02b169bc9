namespace Anvilmarch.Game;

/// <summary>One chain of achievements: a running total, and the step that it is measured against.</summary>
public sealed class AchievementData
{
    /// <summary>The row id of the current step.</summary>
    public int proceed = -1;

    /// <summary>The row id of the step claimed last.</summary>
    public int lastId = -1;

    [Saved]
    private QelNumber _totalCount = new();

    [Saved]
    private bool _finished;

    /// <summary>Setting it finishes the current step, and says so, when its need is met.</summary>
    public QelNumber totalCount
    {
        get => _totalCount;
        set
        {
            _totalCount = value;
            if (Achievements.Require(proceed).NeedNum <= value)
            {
                _finished = true;
                QelEventSystem.Ins.TriggerEvent(Q_AchievementFinish);
            }
        }
    }

    public bool finished
    {
        get => _finished;
        set => _finished = value;
    }

    /// <summary>The last step has been claimed.</summary>
    public bool IsCompleted => proceed == lastId;

    public bool CanClaim => finished && !IsCompleted;
}
