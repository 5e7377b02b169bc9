/*
 * Stages the pictures of tasks, achievements, the bounty, the pass, the piggy bank and the sign-in
 * days. Where a panel needs progress to show, its stage first moves the models or the calendar,
 * then opens the panel by a tap or a direct push. Stages build on one another: FromPass goes
 * through OpenPass, and BreakPiggyBank through OpenPiggyBank.
 */
namespace Anvilmarch.Dev;

/// <summary>The panels of the tasks and live events, each part of the way through.</summary>
public sealed class LiveOpsGallery : IGallerySection
{
    /// <summary>
    /// Looked up at each use, because every picture has a game of its own and a stored model could
    /// belong to an earlier one.
    /// </summary>
    private static QelTaskModel Tasks => Models.Get<QelTaskModel>();

    private static PassportModel Pass => Models.Get<PassportModel>();

    public IEnumerable<GalleryEntry> Entries() =>
    [
        GalleryEntry.Panel<TaskView>(RelicTask),
        GalleryEntry.Reached<AchievementView>(game =>
        {
            QelEventSystem.Ins.TriggerEvent(Q_FightLevelUp);
            Tasks.achievementList[AchievementsType.playerlevel].totalCount = new QelNumber(2, 0);
            game.Tap("img_achievement");
        }),
        GalleryEntry.Reached<OfferRewardView>(game => game.Tap("img_missonunfinish")),
        new("OfferRewardView-short", MissBounty),
        new("OfferRewardState", game =>
        {
            Tasks.ReceiveOfferRewardTask();
            CameraTrips.To(Scenes.Find<OfferRewardState>()!.Object);
        }),
        GalleryEntry.Reached<PassportView>(OpenPass),
        GalleryEntry.Reached<PassportTaskView>(game => FromPass(game, "bar/img_9_bluebutton01")),
        GalleryEntry.Reached<PassportExpertView>(game => FromPass(game, "ticket/btn_9_greenbtn")),
        GalleryEntry.Reached<PassportEliteView>(game => FromPass(game, "ticket/btn_9_greenbtn_2")),
        GalleryEntry.Reached<PassPortBuyLevelView>(game => FromPass(game, "bar/btn_plus")),
        GalleryEntry.Reached<PiggyBankView>(game => OpenPiggyBank(game, fill: 50)),
        new("PiggyBankView-breaking", BreakPiggyBank) { SettleSeconds = 0.4f },
        GalleryEntry.Panel<PiggyBankNoteView>(),
        GalleryEntry.Reached<PiggyBankRewardView>(BreakPiggyBank),
        GalleryEntry.Reached<SevenDayView>(game =>
        {
            game.Calendar.Advance(TimeSpan.FromDays(2));
            game.Tap("img_signin");
        }),
    ];

    /// <summary>The task with the most kinds of reward.</summary>
    private static TaskViewUIData RelicTask()
    {
        var row = Mission.GetAll().MaxBy(task => Reward.Require(task.RewardId).reward.Count)!;
        var task = new QelTaskData(row.id);
        // Two short of the goal, so that the task shows as nearly done: one that needs 10 stands
        // at 8.
        task.Progress = task.NeedNums - 2;
        return new TaskViewUIData { taskData = task };
    }

    private static void MissBounty(Playthrough game)
    {
        // The bounty is taken on before progress is added and the calendar moves, so that both act
        // on it; the tap comes last and opens the panel on the outcome.
        Tasks.ReceiveOfferRewardTask();
        Tasks.AddOfferRewardProgress(12);
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.Tap("img_missonunfinish");
        game.Wait(1);
    }

    /// <summary>
    /// Ends with the tap and does not wait for the panel. The PassportView entry waits through
    /// Reached, and FromPass waits for itself before it taps a button inside.
    /// </summary>
    private static void OpenPass(Playthrough game)
    {
        Pass.AddTaskProgress(PassportTaskType.upgrade, 30);
        Pass.AddTaskProgress(PassportTaskType.chest, 15);
        Pass.AddTaskProgress(PassportTaskType.battle, 64);
        Pass.AddTaskProgress(PassportTaskType.weapon, 210);
        Pass.FulfilTask(1);
        Pass.AddExp(130);
        Pass.GetAward(2, PassportType.Free, default, default);
        game.Wait(2);
        game.Tap("img_zhanling");
    }

    private static void FromPass(Playthrough game, string button)
    {
        OpenPass(game);
        game.Until(nameof(PassportView));
        game.Tap(button);
    }

    private static void OpenPiggyBank(Playthrough game, int fill)
    {
        Models.Get<PiggyBankModel>().OnProgressChange(fill);
        game.Tap("img_pigy");
        game.Until(nameof(PiggyBankView));
    }

    /// <summary>
    /// Two entries share this: one is shot 0.4 seconds after the purchase, the other waits until
    /// PiggyBankRewardView has started.
    /// </summary>
    private static void BreakPiggyBank(Playthrough game)
    {
        OpenPiggyBank(game, fill: 160);
        game.Tap("PiggyBankView/*/btn_9_yellow");
        game.ConfirmPurchase();
    }
}
