/*
 * Sets up the main screen and keeps it current. Binding comes first, then QelStep2_AllDone starts
 * the one-second ticker, draws each part once, and registers the same methods as event listeners.
 * From then on the ticker handles what depends on time, and events handle what depends on the
 * models. The task rows in TaskProgressList take new data only while the task list is hidden.
 */
namespace Anvilmarch.Game;

/// <summary>The hub that stays open under every other panel for the whole run.</summary>
public sealed partial class GameMainView : StillPanel
{
    private const string Centre = "node/GameInfoView";
    private const int TicksPerShopUpkeep = 5;

    /// <summary>Parent of every screen widget that is pinned to an object of the world.</summary>
    public SceneObject panel_3dUI = null!;

    public GameMainVideoRewadView videoRewardView = null!;
    public ParticleEmitter effect_1 = null!;
    public SceneObject dailyManager = null!;
    public SceneObject dailyDiamond = null!;
    public List<TaskMain_ProgressListItem> TaskProgressList = [];

    /// <summary>True while the task list is hidden behind a room's panel, so that the ticker rows report progress.</summary>
    private bool _isHideTaskList;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindSideButtons();
        BindDoubleIncome();
        BindCountdowns();
    }

    /// <summary>
    /// Events tell of changes only, so the first state of each part is drawn by hand here. The last
    /// call starts the view with the task list hidden, which lets the rows report progress.
    /// </summary>
    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        StartRoutine(SellRateTimeUpdate());
        UpdateDoubleBenefitState();
        InitModel();
        OpenSevenDayView();
        OnResetSwitchCamera();
        UpdateFunctionOpen();
        UpdatePassPortRed();
        UpdateChestBoxRed();
        UpdateManagerRed();
        UpdateAchievementeRed();
        UpdatePiggyBank();
        UpdateWatchADNums();
        BuffModelUpdate();
        RegisteredListening();
        UpdateShowMainData();
        OnTriggerHideTaskList(true);
    }

    /// <summary>These models must be listening before the first thing happens that they count.</summary>
    private static void InitModel()
    {
        Models.Get<AttributeModel>();
        Models.Get<PiggyBankModel>();
        Models.Get<PassportModel>();
        Models.Get<DungeonModel>();
    }

    /// <summary>
    /// Type arguments must match what the sender passes with the event, as with the seconds and the
    /// flag of Q_CalcOfflineTime.
    /// </summary>
    private void RegisteredListening()
    {
        AddListener<bool>(Q_QelConciseGameView, MainCentreVisible);
        AddListener(Q_PassportTaskListChange, UpdatePassPortRed);
        AddListener(Q_PassportGetAward, UpdatePassPortRed);
        AddListener(Q_ChestBoxChange, UpdateChestBoxRed);
        AddListener(Q_AchievementFinish, UpdateAchievementeRed);
        AddListener<long, bool>(Q_CalcOfflineTime, OfflineTime);
        AddListener(Q_GotoNextScene, GotoNextScene);
        AddListener(Q_ManagerUpdateRed, UpdateManagerRed);
        AddListener(Q_OpenFunction, UpdateFunctionOpen);
        AddListener(Q_OpenDoubleMoneyEffect, PlayMoneyDoubleEffect);
        AddListener(Q_ShowGameMainView, UpdateShowMainData);
        AddListener(Q_GlobalBuffChange, BuffModelUpdate);
        AddListener<List<QelTaskData>>(Q_TaskListChange, OnTaskDataChange);
        AddListener<bool>(Q_HideProgressTaskView, OnTriggerHideTaskList);
        AddListener(Q_PiggyBankExpChange, UpdatePiggyBank);
        AddListener(Q_ChapterAdd, OnChapterChange);
        AddListener(Q_WatchADNumsAdd, UpdateWatchADNums);
        AddListener(Q_ShopDailyManager, UpdateDailyManagerGift);
        AddListener(Q_ShopDailyDiamond, UpdateDailyDiamondGift);
        AddListener(Q_DoubleBenefitState, UpdateDoubleBenefitState);
    }

    /// <summary>
    /// Loops without an end of its own, one pass a second, beginning at once.
    /// </summary>
    private IEnumerable<Wait> SellRateTimeUpdate()
    {
        for (var tick = 0; ; tick++)
        {
            // Upkeep falls on ticks 5, 10, 15 and so on; tick 0 is left out, so the shop is first
            // touched after about five seconds.
            if (tick > 0 && tick % TicksPerShopUpkeep == 0)
            {
                var shop = Models.Get<ShopModel>();
                shop.UpdateFreeNums();
                shop.UpdateDailyGiftTime();
            }

            DisplaySellRateInfo();
            videoRewardView.UpdateUI();
            Models.Get<QelTaskModel>().UpdateOfferRewardState();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Runs at start and on Q_ShowGameMainView. The chapter offer waits while either daily pack
    /// needs its view, so that the two don't open over each other.
    /// </summary>
    private void UpdateShowMainData()
    {
        QelEventSystem.Ins.TriggerEvent(Q_CheckTaskItemUpdate);
        var shop = Models.Get<ShopModel>();
        if (!shop.CheckNeedOpenDailyDiamondView() && !shop.CheckNeedOpenDailyManagerView())
            OfferNextChapter();
    }

    private void MainCentreVisible(bool visible) => Node(Centre).SetActive(visible);

    /// <summary>
    /// Rows go back to their start in both directions, which cuts short a slide that is under way.
    /// </summary>
    private void OnTriggerHideTaskList(bool hidden)
    {
        _isHideTaskList = hidden;
        foreach (var row in TaskProgressList)
            row.SetInitPos();
    }

    private void OnTaskDataChange(List<QelTaskData> tasks)
    {
        if (!_isHideTaskList)
            return;

        // Rows and tasks are paired by position, and Zip stops at the shorter list: with 3 rows
        // and 2 tasks the third row stays as it is.
        foreach (var (row, task) in TaskProgressList.Zip(tasks))
        {
            // A row still out with task 7 ignores task 8 until it has slid back, but fresh
            // progress on task 7 updates it and restarts its slide.
            if (!row.isWaitingBack || row.TaskData?.TaskID == task.TaskID)
                row.UpdateItem(task);
        }
    }
}
