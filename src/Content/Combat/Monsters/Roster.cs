namespace Anvilmarch.Content;

/// <summary>The monsters and bosses of one chapter, in the order in which the player meets them.</summary>
public sealed record Roster(int Chapter, IReadOnlyList<MonsterKind> Monsters, IReadOnlyList<MonsterKind> Bosses)
{
    public static readonly IReadOnlyList<Roster> All =
        [MeadowMonsters.Roster, CanyonMonsters.Roster, SnowMonsters.Roster, MarshMonsters.Roster, VolcanoMonsters.Roster];

    /// <summary>Every kind with its role id.</summary>
    public IEnumerable<(int Role, MonsterKind Kind, bool IsBoss)> Roles =>
    [
        .. Monsters.Select((kind, index) => (MonsterRole(index), kind, false)),
        .. Bosses.Select((kind, index) => (BossRole(index), kind, true)),
    ];

    public static Roster Of(Chapter chapter) => All[chapter.Number - 1];

    public int MonsterRole(int index) => 900 + Chapter * 100 + 1 + index;

    public int BossRole(int index) => 900 + Chapter * 100 + 51 + index;
}
