/*
 * Names the Guide rows that head triggered chains; GuideModel uses these ids as keys when it
 * checks which have started.
 */
namespace Anvilmarch.Game;

/// <summary>The header rows of the triggered tutorials.</summary>
public static class GuideChains
{
    public const int OfferReward = 100;
    public const int SkillMap = 200;
    public const int Manager = 300;
    public const int NextChapter = 400;
    public const int Dungeon = 500;
    public const int DungeonEnd = 510;
    public const int FirstBoss = 600;
}
