namespace Anvilmarch.Content;

/// <summary>One land of the campaign and the fight levels played in it.</summary>
public sealed record Chapter(int Number, string Land, int FirstLevel, int LastLevel)
{
    public static readonly IReadOnlyList<Chapter> All =
    [
        new(1, "Meadow", 1, 8),
        new(2, "Canyon", 9, 18),
        new(3, "Snow", 19, 30),
        new(4, "Marsh", 31, 44),
        new(5, "Volcano", 45, 60),
    ];

    public string SceneName => $"Chapter{Land}";

    public bool IsLast => Number == All.Count;

    /// <summary>The item that opens the way to the next chapter; the last chapter has none.</summary>
    public int EndItem => IsLast ? 0 : 500 + Number;

    public IEnumerable<int> Levels => Enumerable.Range(FirstLevel, LastLevel - FirstLevel + 1);

    /// <summary>
    /// The level that the chapter's battle goes on at once its last boss has fallen, so that reaching it shows that he
    /// fell. It brings back the last level's monsters and boss (see <c>MonsterCurves.VictoryRows</c>).
    /// </summary>
    public int VictoryLevel => LastLevel + 1;

    /// <summary>The chapter that a level begins in; the last chapter's victory level is its own.</summary>
    public static Chapter OfLevel(int fightLevel) => All.Last(chapter => chapter.FirstLevel <= fightLevel);
}
