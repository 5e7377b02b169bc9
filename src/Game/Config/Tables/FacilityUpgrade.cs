namespace Anvilmarch.Game;

/// <summary>What one level of a facility costs and gives.</summary>
public sealed class FacilityUpgrade : TableRow<FacilityUpgrade, long>
{
    public long id;
    public int FacilityId;
    public int FacilityLV;
    public QelNumber ATK = new();
    public QelNumber HP = new();
    public float Time; // Seconds per cycle.
    public float TimeCombatPower;
    public QelNumber money = new();
    public int ManagerLV;
    public int SceneLV; // The chapter needed; 0 for none.

    public static long KeyOf(int facility, int level) => facility * KeyStride + level;
}
