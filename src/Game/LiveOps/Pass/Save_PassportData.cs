namespace Anvilmarch.Game;

/// <summary>The season pass: tier, level, claimed awards and the daily tasks.</summary>
public sealed class Save_PassportData : QSaveData
{
    public PassportType PrivilegeType = PassportType.Free;
    public int level;

    /// <summary>Experience towards the next level.</summary>
    public int exp;

    /// <summary>Claimed awards, as level × 1000 + tier. Null marks a record that has never been used.</summary>
    public List<int>? AwardGetRecordList;

    /// <summary>The local time of the last daily reset.</summary>
    public DateTime taskTime;

    /// <summary>Progress by task id, in table order; <see cref="PassportModel.Claimed"/> once claimed.</summary>
    public Dictionary<int, int> taskData = [];
}
