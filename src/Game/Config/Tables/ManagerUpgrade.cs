namespace Anvilmarch.Game;

/// <summary>What one level of a manager costs and gives.</summary>
public sealed class ManagerUpgrade : TableRow<ManagerUpgrade, int>
{
    public int id;
    public int ManagerId;
    public int LV;
    public float ATKAddition;
    public QelNumber Cost = new(); // Medals to reach this level.
    public int SkillType;

    public static int KeyOf(int manager, int level) => manager * KeyStride + level;
}
