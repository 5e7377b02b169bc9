namespace Anvilmarch.Content;

/// <summary>One level of the dungeon, and the team that it is made to be a match for.</summary>
/// <param name="Number">Its number within the chapter, from 1.</param>
public sealed record DungeonStage(Chapter Chapter, int Number)
{
    public const int FirstChapter = 2;
    public const int PerChapter = 5;

    /// <summary>The dungeon's monsters have level rows of their own, above those of the main battle.</summary>
    private const int FirstMonsterLevel = 100;

    public static IEnumerable<DungeonStage> All =>
        from chapter in Chapter.All.Skip(FirstChapter - 1)
        from number in Enumerable.Range(1, PerChapter)
        select new DungeonStage(chapter, number);

    public int Id => (Chapter.Number - FirstChapter) * PerChapter + Number;

    public bool IsLast => Number == PerChapter;

    /// <summary>The fight level whose army can just win it: a chapter's stages run from its first level to its last.</summary>
    public int FightLevel => Chapter.FirstLevel + (Chapter.LastLevel - Chapter.FirstLevel) * (Number - 1) / (PerChapter - 1);

    public int MonsterLevel => FirstMonsterLevel + Id;

    public double TeamAttack => Soldiers * FacilityCurves.SoldierAttack(Facility) * Math.Pow(BattleBalance.BonusGrowth, FightLevel - 1);

    public double TeamHealth => Soldiers * FacilityCurves.SoldierHealth(Facility);

    private int Facility => Balance.ExpectedFacilityLevel(FightLevel);

    /// <summary>Each line sends a minute's worth.</summary>
    private double Soldiers => BattleBalance.Lines(FightLevel) * Math.Floor(60 / FacilityCurves.SoldierSeconds(Facility));
}
