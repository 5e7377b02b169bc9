namespace Anvilmarch.Game;

/// <summary>A monster's strength and drops at one level.</summary>
public sealed class MonsterLevel : TableRow<MonsterLevel, long>
{
    public long id;
    public int AnimalId;
    public int LV;
    public QelNumber HP = new();
    public QelNumber ATK = new();
    public QelNumber COIN = new();
    public QelNumber MedalNum = new();
    public float TreasureDrop; // Chance of a chest, 0 to 1.

    public static long KeyOf(int role, int level) => role * KeyStride + level;
}
