namespace Anvilmarch.Game;

/// <summary>One entry of a wave or of a dungeon level: so many monsters of one role and level.</summary>
public readonly record struct MonsterGroup(int RoleId, int Level, int Count)
{
    public static MonsterGroup From(IReadOnlyList<int> cell) => new(cell[0], cell[1], cell[2]);

    public List<int> ToCell() => [RoleId, Level, Count];
}
