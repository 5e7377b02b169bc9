namespace Anvilmarch.Content;

/// <summary>What one main task asks for. <paramref name="Subject"/> is the facility or map skill that it is about.</summary>
public sealed record TaskGoal(TaskType Type, double Need, int Subject = 0)
{
    /// <summary>Amounts of a currency are big numbers; the card shows them, and the text leaves them out.</summary>
    public bool IsAmount => Type is TaskType.CollectTask or TaskType.CollectGems or TaskType.CollectMedals;

    public List<string> Data => Type switch
    {
        TaskType.Designated_Facility_Upgrade => [$"{Subject}", $"{Need}"],
        TaskType.Activate_Mapskill => [$"{Subject}"],
        _ => [IsAmount ? BigCell.Text(Need) : $"{Need}"],
    };

    public string TextKey => $"TASK_{Type}".ToUpperInvariant() + (IsAmount ? "" : $"_{Need}");

    public static TaskGoal Facility(int facility, int level) => new(TaskType.Designated_Facility_Upgrade, level, facility);
}
