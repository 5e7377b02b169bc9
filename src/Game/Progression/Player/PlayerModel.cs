/*
 * Keeps the player's progress in one saved record, playerData, and turns experience into levels.
 * Init loads the record and listens for Q_AddExp, so experience can arrive by event in
 * AddPlayerExp. That method raises the level, saves, pays the rewards through GrantLevelRewards
 * and opens LevelUpgradeView; closing the popup leads to the guide check and perhaps the rating
 * prompt. Code that changes the record has to call Save itself.
 */
namespace Anvilmarch.Game;

/// <summary>The player's level, experience and chapter.</summary>
public sealed partial class PlayerModel : QelModel
{
    /// <summary>The player's record was made in this run.</summary>
    public bool firstCreation;

    public Save_PlayerData playerData { get; private set; } = null!;

    public int level => playerData.level;

    public int exp => playerData.exp;

    public int feedbackId => playerData.feedbackId;

    public int useTimes => playerData.useTimes;

    public long lastUseTime => playerData.lastUseTime;

    /// <summary>
    /// Top means that the level table has no row for the next level.
    /// </summary>
    public bool IsTopLevel => PlayerLevel.Get(level + 1) is null;

    public int curChapter
    {
        get => playerData.curChapter;
        set
        {
            // GotoNextCapter writes the record directly instead, and so raises Q_ChapterAdd rather
            // than this event.
            playerData.curChapter = value;
            QelEventSystem.Ins.TriggerEvent(Q_UpdateChapter);
            Save();
        }
    }

    public override void Init()
    {
        playerData = QSaveManager.Ins.Load<Save_PlayerData>();
        // Level 0 marks a record never set up, since play starts at level 1.
        if (playerData.level == 0)
        {
            firstCreation = true;
            playerData.level = 1;
            playerData.exp = 0;
            playerData.curChapter = 1;
            Save();
        }

        // CanShowEvaluateView relies on this dictionary being there; 0 means that a milestone is
        // unused.
        playerData.dic_showReviewRecord ??= ReviewMilestones.ToDictionary(milestone => milestone.Key, _ => 0);
        QelEventSystem.Ins.AddListener<int>(Q_AddExp, AddPlayerExp);
    }

    public void Save() => QSaveManager.Ins.Save(playerData);

    public void AddPlayerExp(int exp)
    {
        playerData.exp += exp;
        QelEventSystem.Ins.TriggerEvent(Q_UpdateAddExp);
        if (IsTopLevel)
            Qel.Log("已经满级了");

        List<int> rewards = [];
        var levelBefore = level;
        // One gain can cross several levels: 250 experience against requests of 100 and 120 gives
        // two levels and leaves 30. The row is read anew each time because the level has changed.
        // At the top level the loop stops and the experience simply adds up.
        while (!IsTopLevel && PlayerLevel.Require(level) is var row && playerData.exp >= row.exp_request)
        {
            playerData.exp -= row.exp_request;
            playerData.level++;
            // Rewards of later levels go in front of earlier ones.
            rewards.InsertRange(0, row.reward);
        }

        Save();
        if (level == levelBefore)
            return;

        OpenFunction.checkAllOpenFunction();
        GrantLevelRewards(rewards);
        QelEventSystem.Ins.TriggerEvent(Q_PlayerLevelUp);
    }

    public void GotoNextCapter()
    {
        QelInputManager.Ins.Clean();
        playerData.curChapter++;
        OpenFunction.checkAllOpenFunction();
        Save();
        QelEventSystem.Ins.TriggerEvent(Q_ChapterAdd);
        CheckUserDynamic();
    }

    public void AddFeedbackId()
    {
        playerData.feedbackId++;
        Save();
    }

    /// <summary>The money of one cash gift.</summary>
    public QelNumber GetOneCashMoney()
    {
        var factors = QTools.CreateQelNumberList(GameBaseConfig.Require("adv_invest_reward").values);
        // Income per minute times the first two configured values, so the setting needs at least
        // two.
        return Income.PerMinute() * factors[0] * factors[1];
    }

    /// <summary>Records one use of the not-enough-money offer.</summary>
    public void GetMoneyNoteEnought()
    {
        playerData.useTimes++;
        playerData.lastUseTime = QelTimeTools.CurTimestamp;
        Save();
    }

    private void GrantLevelRewards(List<int> rewards)
    {
        var amounts = BagModel.GetRewardPropDic(rewards);
        // Paid before the popup opens, so the reward does not depend on how or when it is closed.
        Models.Get<BagModel>().AddItemByIdDic(amounts);
        QelUIManager.Ins.PushQelPanel<LevelUpgradeView>(
            new LevelUpgradeView_UIData { rewardList = amounts },
            panel => panel.SetCloseEndAction(_ => OnLevelPopupClosed()));
    }

    private void OnLevelPopupClosed()
    {
        var guide = Models.Get<GuideModel>();
        // Has to run first, as it may start a guide, and a running or pending guide holds back the
        // rating prompt.
        guide.CheckGuide();
        if (!guide.InTriggerGuideRunning() && !isShowReview && !guide.IsNeedForceGuide() && ReviewLevels.Contains(level))
            QelUIManager.Ins.PushQelPanel<EvaluateView>();
    }
}
