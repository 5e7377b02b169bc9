namespace Anvilmarch.Game;

/// <summary>One step of an achievement chain.</summary>
public sealed class Achievements : TableRow<Achievements, int>
{
    public int id;
    public AchievementsType AchievementsType;
    public string Name = "";
    public int Level;
    public QelNumber NeedNum = new();
    public int RewardId;
}
