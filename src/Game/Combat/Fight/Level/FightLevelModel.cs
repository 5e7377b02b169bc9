using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>
/// The course of the main battle. This file holds its record and its tables; the others its pools, waves, managers and chests.
/// </summary>
public sealed partial class FightLevelModel : QelModel
{
    private Dictionary<int, List<MapBossDetails>> _mapBossDetailDic = [];

    public Save_FightLevelData FightLevelData { get; private set; } = null!;

    /// <summary>The levels of the current chapter, in ascending order.</summary>
    public List<MapBossDetails> MapBossDetailList => GetCurChapterBossList();

    private static int CurrentChapter => Models.Get<PlayerModel>().curChapter;

    public override void Init()
    {
        FightLevelData = QSaveManager.Ins.Load<Save_FightLevelData>();
        QelEventSystem.Ins.AddListener(Q_FightEnemyListWipeOut, OnMonsterWipeOutCountTime);
        QelEventSystem.Ins.AddListener(Q_FightCountingDown, OnCountingDownBossTime);
        QelEventSystem.Ins.AddListener(Q_ChapterAdd, OnChapterAdd);
        QelEventSystem.Ins.AddListener(Q_Guide_Skip, UpdateFightGuide);
        QelEventSystem.Ins.AddListener(Q_GotoNextScene, HaltBattle);
        InitOther();
    }

    public void Save() => QSaveManager.Ins.Save(FightLevelData);

    public MapMonster01? GetMapMonsterConfig(int lev, int subLev) => MapMonster01.Get(MapMonster01.KeyOf(CurrentChapter, lev, subLev));

    /// <summary>Money per minute.</summary>
    public QelNumber GetSceneLevelMoneyProfit(int level) => SceneLevel.Require(level).Levelmoney;

    public QelNumber GetSceneLevelMedalProfit(int level) => SceneLevel.Require(level).LevelMedal;

    public List<MapBossDetails> GetCurChapterBossList() => _mapBossDetailDic[CurrentChapter];

    public MapBossDetails? GetMapBossDetails(int level) => MapBossDetailList.Find(row => row.LevelID == level);

    private void InitOther()
    {
        _managerMaxCDTime = float.Parse(GameBaseConfig.Require("manager_reset_time").values, CultureInfo.InvariantCulture);
        _dropChestMaxNums = short.Parse(GameBaseConfig.Require("max_dropbox_show").values, CultureInfo.InvariantCulture);
        _mapBossDetailDic = MapBossDetails.GetAll()
            .GroupBy(row => row.MapID)
            .ToDictionary(chapter => chapter.Key, chapter => chapter.OrderBy(row => row.LevelID).ToList());
    }

    /// <summary>The old battlefield lives on for a few frames after the player has chosen to leave; nothing more may start on it.</summary>
    private void HaltBattle()
    {
        _enemyListWipeOut = false;
        ResetRound();
        _fightManagerList.Clear();
        _hasPlacedManagers = false;
    }

    private void OnChapterAdd()
    {
        HaltBattle();
        RemoveChestObjects();
        FightLevelData.FightLevel = MapBossDetailList[0].LevelID;
        FightLevelData.FightSubLevel = 1;
        Save();
        // The new chapter's first level pays at its own rate; the income shown on the main screen follows.
        QelEventSystem.Ins.TriggerEvent(Q_UpdateAllPrice);
    }
}
