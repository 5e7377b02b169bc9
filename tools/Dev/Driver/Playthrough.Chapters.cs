namespace Anvilmarch.Dev;

// A short cut to the middle of the campaign.
public sealed partial class Playthrough
{
    private const int PlayerLevelsPerChapter = 6;

    /// <summary>
    /// A game at the first fight of a chapter, as a player might reach it: tutorials done, today's sign-in taken, features
    /// unlocked by level, facilities as strong as the fight expects, and something of everything in the bag.
    /// </summary>
    public static Playthrough InChapter(int number, PlayOptions? options = null)
    {
        var chapter = Chapter.All[number - 1];
        var game = Start(options);
        FinishTutorials();
        Advance(chapter);
        Enrich(chapter);
        OpenFirstTasks(chapter);
        game.Restart();
        return game;
    }

    /// <summary>A new game with nothing earned yet, and no tutorial or sign-in in the way.</summary>
    public static Playthrough WithoutTutorial(PlayOptions? options = null)
    {
        var game = Start(options);
        FinishTutorials();
        game.Restart();
        return game;
    }

    private static void FinishTutorials()
    {
        var guide = Models.Get<GuideModel>();
        guide.guideData.currentForceGuideId = Save_GuideData.NoStep;
        guide.guideData.triggerGuideDic = guide.guideData.triggerGuideDic.ToDictionary(chain => chain.Key, _ => true);
        guide.Save();
        QSaveManager.Ins.Save(new Save_SevenDayData { index = 2, lastGetRewardTime = Clock.LocalNow });
    }

    private static void Advance(Chapter chapter)
    {
        var player = Models.Get<PlayerModel>();
        player.playerData.curChapter = chapter.Number;
        player.playerData.level = Math.Min(chapter.Number * PlayerLevelsPerChapter, PlayerLevel.Count);
        player.playerData.isShowReview = true;
        player.Save();

        QSaveManager.Ins.Save(new Save_FightLevelData { FightLevel = chapter.FirstLevel });
        if (WizardQuest.GetAll().Find(row => row.BelongMapId == chapter.Number) is { } dungeon)
            QSaveManager.Ins.Save(new Save_DungeonData { Lev = dungeon.id });

        var upgrades = Balance.ExpectedFacilityLevel(chapter.FirstLevel) - 1;
        foreach (var facility in FacilityDefine.GetAll())
            Models.Get<FacilityModel>().UpdateFacilityLevel(facility.Roomid, facility.FacilityId, upgrades);
    }

    private static void OpenFirstTasks(Chapter chapter)
    {
        var tasks = Models.Get<QelTaskModel>();
        var first = Mission.GetAll().Where(row => row.Stage == chapter.Number).Take(tasks.ShowTaskNums);
        tasks.taskSaveData.TaskList = [.. first.Select(row => new QelTaskData(row.id))];
        QSaveManager.Ins.Save(tasks.taskSaveData);
    }

    private static void Enrich(Chapter chapter)
    {
        // It has to be listening for the fragments to recruit their managers.
        Models.Get<ManagerModel>();
        var bag = Models.Get<BagModel>();
        bag.AddItemById(ItemIds.Money, BigCell.Of(3 * Balance.IncomePerMinute(chapter.FirstLevel)));
        bag.AddItemById(ItemIds.Medal, BigCell.Of(2400));
        bag.AddItemById(ItemIds.Diamond, 860);
        bag.AddItemById(ItemIds.TechPoint, 12);
        foreach (var manager in ManagerDefine.GetAll().Take(2 * chapter.Number))
            bag.AddItemById(manager.FragmentId, 15);
    }
}
