/*
 * Stages the main screen, the tutorial, the common pop-ups and the settings as gallery entries,
 * each pairing a name with an action on a Playthrough. Entries only builds the list; the private
 * methods hold the stagings that are too long for a lambda. They change the models first and then
 * raise an event or hand over items, so that the game's own code brings up what is to be seen.
 */
namespace Anvilmarch.Dev;

/// <summary>The main screen, the tutorial, the common pop-ups, the settings and the debug panel.</summary>
public sealed class MainUiGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries() =>
    [
        new(nameof(GameMainView), ShowEverything) { SettleSeconds = 4 },
        new("GameMainViewNew", game => game.FollowTutorial()) { Chapter = GalleryEntry.NewGame, SettleSeconds = 2 },
        new(nameof(GuideView), _ => { }) { Chapter = GalleryEntry.NewGame, SettleSeconds = 3 },
        new("GuideViewHighlight", ReachFirstHighlight) { Chapter = GalleryEntry.NewGame, SettleSeconds = 0.3f },
        new(nameof(TaskMain_ProgressListItem), ReportProgress),
        new(nameof(EffectView), _ => XXItemGetEffectData.FlyToBar(EffectItemEnum.money, Vector3.UnitY * -500))
            { SettleSeconds = 0.5f },
        new(nameof(SwitchCloudView), _ => QelUIManager.Ins.RequirePanel<SwitchCloudView>().PlayCloudAni())
            { SettleSeconds = 0.8f },
        GalleryEntry.TopPanel<NodeView>(),
        GalleryEntry.TopPanel<FightPowerChangeView>(
            () => new FightPowerChangeViewUIData { oldPower = BigCell.Of(12_480), newPower = BigCell.Of(13_250) }),
        GalleryEntry.Reached<CommonAwardView>(_ => GrantSomeOfEverything()),
        GalleryEntry.Panel<CommonDiamondBuyTip>(
            () => new CommonDiamondBuyTip_UIData
                { tipText = "Tip", descText = Localised.Text("CHEST_ADD"), dimondountCount = 50 }),
        GalleryEntry.Reached<OfflineAwardView>(game => game.Away(TimeSpan.FromMinutes(85))),
        GalleryEntry.Panel<MoneyNotEnoughView>(),
        GalleryEntry.Panel<SettingView>(),
        GalleryEntry.Panel<LanguageView>(),
        GalleryEntry.Panel<EvaluateView>() with { SettleSeconds = 1.6f },
        GalleryEntry.Panel<FeedbackView>(),
        GalleryEntry.Panel<GMView>(),
        GalleryEntry.TopPanel<LogView>(),
    ];

    private static void ShowEverything(Playthrough game)
    {
        game.Tap("firstMoneyBtn");
        Models.Get<ChestModel>().AddBoxCount(Chest.Require(1).ItemID, 3);
        var buffs = Models.Get<GlobalBuffModel>();
        buffs.globalBuffData.openGiveMoney = buffs.globalBuffData.openOtherVideoAward = true;

        var shop = Models.Get<ShopModel>().shopData;
        // Both times count from the present, so the time left is the same on each run: 1 hour 35
        // minutes here and 42 minutes for the next.
        shop.DailyDiamondGiftEndTime = Clock.LocalNow.AddMinutes(95);
        shop.DailyManagerGiftTime = Clock.LocalNow.AddMinutes(42);
        // The events follow the assignments above, so that a listener which reads the shop data
        // finds the new times.
        QelEventSystem.Ins.TriggerEvent(Q_ShopDailyDiamond);
        QelEventSystem.Ins.TriggerEvent(Q_ShopDailyManager);
    }

    /// <summary>
    /// The condition is a lambda, so visibility is read as the tutorial goes on and not once at the
    /// start.
    /// </summary>
    private static void ReachFirstHighlight(Playthrough game) => game.FollowTutorialUntil(() => game.IsVisible("btn_unmask"));

    private static void ReportProgress(Playthrough game) =>
        QelEventSystem.Ins.TriggerEvent(Q_TaskListChange, Models.Get<QelTaskModel>().GetTaskList());

    private static void GrantSomeOfEverything()
    {
        // The first and last managers come from the table, which must therefore not be empty. If
        // it held one row, both keys would be equal and the indexer would keep the later amount,
        // 1, where Add would throw.
        var items = new Dictionary<int, QelNumber>
        {
            [ItemIds.Money] = BigCell.Of(48_500),
            [ItemIds.Diamond] = BigCell.Of(120),
            [ItemIds.Medal] = BigCell.Of(900),
            [ItemIds.FortuneCat] = BigCell.Of(1),
            [ManagerDefine.GetAll()[0].FragmentId] = BigCell.Of(4),
            [ManagerDefine.GetAll()[^1].FragmentId] = BigCell.Of(1),
        };
        Models.Get<BagModel>().AddItemByIdDic(items, true);
    }
}
