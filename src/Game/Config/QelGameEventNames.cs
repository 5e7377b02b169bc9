namespace Anvilmarch.Game;

/// <summary>Every event on the bus. A comment lists the forms in which one is raised; without it there is no payload.</summary>
public static class QelGameEventNames
{
    // (bool pause)
    public const string A_OnApplicationPause = nameof(A_OnApplicationPause);

    public const string A_OnApplicationQuit = nameof(A_OnApplicationQuit);

    // (bool focus)
    public const string A_OnApplicationFocus = nameof(A_OnApplicationFocus);

    // (bool isVisible)
    public const string Q_QelConciseGameView = nameof(Q_QelConciseGameView);

    public const string Q_QelConfigInitIsDone = nameof(Q_QelConfigInitIsDone);
    public const string Q_QelAllInitIsDone = nameof(Q_QelAllInitIsDone);

    // (long time, bool showNow)
    public const string Q_CalcOfflineTime = nameof(Q_CalcOfflineTime);

    public const string Q_ChangeLanguage = nameof(Q_ChangeLanguage);

    // (string panel name)
    public const string Q_ClosePanelComplete = nameof(Q_ClosePanelComplete);

    // (string panel name)
    public const string Q_OpenPanelComplete = nameof(Q_OpenPanelComplete);

    // (XXItemGetEffectData data)
    public const string Q_MainViewPlayEffect = nameof(Q_MainViewPlayEffect);

    // () or (List<TopCurrencyEnum> slots) or (bool isVisible)
    public const string Q_ChangeTopCurrency = nameof(Q_ChangeTopCurrency);

    // (XXItemGetEffectData data)
    public const string Q_GameItemEffect = nameof(Q_GameItemEffect);

    public const string Q_UpdateAllPrice = nameof(Q_UpdateAllPrice);
    public const string Q_UpdateSpeedBuff = nameof(Q_UpdateSpeedBuff);
    public const string Q_UpdateChapter = nameof(Q_UpdateChapter);
    public const string Q_FristLonding = nameof(Q_FristLonding);

    // () or (string name)
    public const string Q_OpenFunction = nameof(Q_OpenFunction);

    public const string Q_OpenDoubleMoneyEffect = nameof(Q_OpenDoubleMoneyEffect);
    public const string Q_ShowGameMainView = nameof(Q_ShowGameMainView);
    public const string Q_DoubleBenefitState = nameof(Q_DoubleBenefitState);

    // () or (int roomId, int facilityID, int level)
    public const string Q_FacilityLevelUp = nameof(Q_FacilityLevelUp);

    // (int roomId)
    public const string Q_FocusRoom = nameof(Q_FocusRoom);

    // (BattleRollingWindowType type, string str)
    public const string Q_RollingStr = nameof(Q_RollingStr);

    public const string Q_GotoNextScene = nameof(Q_GotoNextScene);
    public const string Q_OpenNextScene = nameof(Q_OpenNextScene);
    public const string Q_ChapterAdd = nameof(Q_ChapterAdd);
    public const string Q_WatchADNumsAdd = nameof(Q_WatchADNumsAdd);
    public const string Q_CreateSildier = nameof(Q_CreateSildier);
    public const string Q_CreateWeapon = nameof(Q_CreateWeapon);
    public const string Q_FightEnemyListWipeOut = nameof(Q_FightEnemyListWipeOut);

    // (long enemyId)
    public const string Q_FightEnemyDead = nameof(Q_FightEnemyDead);

    public const string Q_FightCountingDown = nameof(Q_FightCountingDown);
    public const string Q_FightFail = nameof(Q_FightFail);

    // (FightSoldierData data)
    public const string Q_FightEnterArea = nameof(Q_FightEnterArea);

    public const string Q_FightLevelUp = nameof(Q_FightLevelUp);
    public const string Q_FightSpawnMonster = nameof(Q_FightSpawnMonster);
    public const string Q_FightAttributeChange = nameof(Q_FightAttributeChange);

    // (bool isDoubleAttack)
    public const string Q_FightBuffChange = nameof(Q_FightBuffChange);

    // () or (bool show)
    public const string Q_FightAreaLoseHpChange = nameof(Q_FightAreaLoseHpChange);

    // (bool show)
    public const string Q_FightAreaTorch = nameof(Q_FightAreaTorch);

    public const string Q_KillSoldier = nameof(Q_KillSoldier);
    public const string Q_DungeonFightFail = nameof(Q_DungeonFightFail);
    public const string Q_DungeonFightSuccess = nameof(Q_DungeonFightSuccess);
    public const string Q_DungeonFightDead = nameof(Q_DungeonFightDead);
    public const string Q_DungeonFightStart = nameof(Q_DungeonFightStart);
    public const string Q_DungeonFightComplete = nameof(Q_DungeonFightComplete);

    // () or (int managerID)
    public const string Q_ManagerLevUp = nameof(Q_ManagerLevUp);

    public const string Q_ManagerCloseStarView = nameof(Q_ManagerCloseStarView);

    // () or (int managerID)
    public const string Q_ManagerStarUp = nameof(Q_ManagerStarUp);

    public const string Q_ManagerUpdateRed = nameof(Q_ManagerUpdateRed);

    // () or (int id)
    public const string Q_MapSkillActive = nameof(Q_MapSkillActive);

    // (int id)
    public const string Q_ShopBuyItem = nameof(Q_ShopBuyItem);

    // () or (QelNumber number)
    public const string Q_AddMoney = nameof(Q_AddMoney);

    // () or (double nums) or (QelNumber number)
    public const string Q_DiamondNumsChange = nameof(Q_DiamondNumsChange);

    public const string Q_BattleNumChange = nameof(Q_BattleNumChange);
    public const string Q_AdsFreeNumChange = nameof(Q_AdsFreeNumChange);

    // () or (QelNumber number)
    public const string Q_MedalNumsChange = nameof(Q_MedalNumsChange);

    // () or (QelNumber number)
    public const string Q_GemNumsChange = nameof(Q_GemNumsChange);

    // (int itemID) or (int itemID, QelNumber number)
    public const string Q_ItemNumsChange = nameof(Q_ItemNumsChange);

    public const string Q_GlobalBuffChange = nameof(Q_GlobalBuffChange);
    public const string Q_ShopDailyManager = nameof(Q_ShopDailyManager);
    public const string Q_ShopDailyDiamond = nameof(Q_ShopDailyDiamond);

    // () or (List<QelTaskData>)
    public const string Q_TaskListChange = nameof(Q_TaskListChange);

    public const string Q_CheckTaskItemUpdate = nameof(Q_CheckTaskItemUpdate);

    // (int exp)
    public const string Q_AddExp = nameof(Q_AddExp);

    public const string Q_UpdateAddExp = nameof(Q_UpdateAddExp);
    public const string Q_PlayerLevelUp = nameof(Q_PlayerLevelUp);
    public const string Q_TaskDone = nameof(Q_TaskDone);
    public const string Q_TaskRefresh = nameof(Q_TaskRefresh);

    // (QelTaskData removeTask, QelTaskData addTask)
    public const string Q_TaskListAdd = nameof(Q_TaskListAdd);

    public const string Q_UpdateOfferRewardTaskType = nameof(Q_UpdateOfferRewardTaskType);
    public const string Q_ChangeOfferRewardTaskID = nameof(Q_ChangeOfferRewardTaskID);
    public const string Q_UpdateOfferRewardProgress = nameof(Q_UpdateOfferRewardProgress);

    // (bool hide)
    public const string Q_HideProgressTaskView = nameof(Q_HideProgressTaskView);

    // () or (PassportType tier)
    public const string Q_OnPurchasePrivilege = nameof(Q_OnPurchasePrivilege);

    public const string Q_PassportGetAward = nameof(Q_PassportGetAward);
    public const string Q_PassportTaskListChange = nameof(Q_PassportTaskListChange);
    public const string Q_PassportAddExp = nameof(Q_PassportAddExp);
    public const string Q_PiggyBankExpChange = nameof(Q_PiggyBankExpChange);

    // (Dictionary<int, QelNumber> items)
    public const string Q_PiggyBankLevUp = nameof(Q_PiggyBankLevUp);

    // () or (Chest data)
    public const string Q_ChestBoxClickSelect = nameof(Q_ChestBoxClickSelect);

    // (int count)
    public const string Q_ChestBoxOpenCount = nameof(Q_ChestBoxOpenCount);

    public const string Q_ChestBoxChange = nameof(Q_ChestBoxChange);
    public const string Q_ChestBoxPointCount = nameof(Q_ChestBoxPointCount);
    public const string Q_AddBoxBagCount = nameof(Q_AddBoxBagCount);
    public const string Q_SevenDayReward = nameof(Q_SevenDayReward);
    public const string Q_AchievementFinish = nameof(Q_AchievementFinish);
    public const string Q_AchievementADCoupon = nameof(Q_AchievementADCoupon);

    // (List<string>)
    public const string SDK_Message = nameof(SDK_Message);

    public const string SDK_PointRecord = nameof(SDK_PointRecord);
    public const string SDK_FirstLogin = nameof(SDK_FirstLogin);
    public const string SDK_CleanDailyRecord = nameof(SDK_CleanDailyRecord);
    public const string SDK_LoginUpdate = nameof(SDK_LoginUpdate);
    public const string SDK_QuitGame = nameof(SDK_QuitGame);

    // (int index)
    public const string SDK_BeginGuidePoint = nameof(SDK_BeginGuidePoint);

    // (int guideId)
    public const string SDK_EndGuidePoint = nameof(SDK_EndGuidePoint);

    public const string SDK_PlayTime_5Second = nameof(SDK_PlayTime_5Second);

    // (int shopID)
    public const string SDK_TrackPay = nameof(SDK_TrackPay);

    // (int nums)
    public const string SDK_TrackPayFailTimes = nameof(SDK_TrackPayFailTimes);

    // (int shopID, bool result, bool isFirst)
    public const string SDK_PayResult = nameof(SDK_PayResult);

    // (int shopID, bool tradeResult)
    public const string SDK_DiamondItemBuy = nameof(SDK_DiamondItemBuy);

    // (int stage, string rewardType)
    public const string SDK_GameMainVideoRewad = nameof(SDK_GameMainVideoRewad);

    public const string Q_Guide_Skip = nameof(Q_Guide_Skip);

    // (string key)
    public const string SDK_ADShow = nameof(SDK_ADShow);

    // (string key)
    public const string SDK_ADClick = nameof(SDK_ADClick);

    // (string key)
    public const string SDK_ADStary = nameof(SDK_ADStary);

    // (string key, double duration, bool isComplete) or (string pointKey)
    public const string SDK_ADEnd = nameof(SDK_ADEnd);

    // (string key)
    public const string SDK_ADTap = nameof(SDK_ADTap);

    // (int, bool)
    public const string Q_OpenShopThings = nameof(Q_OpenShopThings);
}
