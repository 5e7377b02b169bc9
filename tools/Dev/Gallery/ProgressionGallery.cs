/*
 * Stages the level, chest and manager panels by giving the player experience, chests or trained
 * managers and then opening the panel. Some entries tap the button a player would use; others push
 * the panel directly with its data. Order matters throughout: the models are changed before the
 * panel opens, and Until waits for a pushed panel before anything in it is tapped.
 */
namespace Anvilmarch.Dev;

/// <summary>The level, chest and manager panels.</summary>
public sealed class ProgressionGallery : IGallerySection
{
    private const int Isolde = 2;
    private const int Sylva = 4;

    private static BagModel Bag => Models.Get<BagModel>();

    public IEnumerable<GalleryEntry> Entries() =>
    [
        GalleryEntry.Reached<LevelView>(game =>
        {
            // Fills two fifths of what is missing, so the bar is partly full. Multiplying first
            // matters in whole numbers: 7 * 2 / 5 gives 2, while 2 / 5 alone would give 0.
            Bag.AddItemById(ItemIds.PlayerExp, ExpToNextLevel() * 2 / 5);
            game.Tap("img_levelflag");
        }),
        GalleryEntry.Reached<LevelUpgradeView>(_ => Bag.AddItemById(ItemIds.PlayerExp, ExpToNextLevel()))
            with { SettleSeconds = 0.5f },
        GalleryEntry.Reached<ChestBoxView>(OpenChestBag),
        GalleryEntry.Panel<ChestBoxTipView>(),
        GalleryEntry.Panel<ChestBoxOpenView>(() => new ChestBoxOpenUIData { effectType = ChestBoxEffect.shopchestBoxEffect_2 }),
        new("ChestBoxOpenView-opening", SpringChest) { SettleSeconds = 0.55f },
        GalleryEntry.Reached<ManagerView>(game =>
        {
            Train(game);
            game.Tap("under/img_mannager");
        }),
        new(nameof(ManagerUpGradeView), game => Open<ManagerUpGradeView>(game, Isolde)),
        new("ManagerUpGradeView-skill", game =>
        {
            Open<ManagerUpGradeView>(game, Sylva);
            game.Tap("img_smallskill01");
            game.Tap("ManagerUpGradeView/*/btn_9_green");
        }) { SettleSeconds = 0.25f },
        new(nameof(ManagerStarView), game => Open<ManagerStarView>(game, Isolde)),
    ];

    /// <summary>
    /// What is still missing, not the whole requirement: with 100 requested and 30 in hand it gives
    /// 70.
    /// </summary>
    private static int ExpToNextLevel()
    {
        var player = Models.Get<PlayerModel>();
        return PlayerLevel.Require(player.level).exp_request - player.exp;
    }

    private static void OpenChestBag(Playthrough game)
    {
        var chests = Models.Get<ChestModel>();
        // Zip stops at the shorter side, so a fifth kind of chest would get none until a count is
        // added here.
        foreach (var (kind, count) in ChestKind.All.Zip([12, 5, 3, 1]))
            chests.AddBoxCount(kind.ItemId, count);
        chests.AddRewarPoint(ChestKind.All[0].ItemId, 7);
        game.Tap("side02/img_chest");
    }

    private static void SpringChest(Playthrough game)
    {
        QelUIManager.Ins.PushQelPanel<ChestBoxOpenView>(new ChestBoxOpenUIData { effectType = ChestBoxEffect.chestBoxEffect_4 });
        game.Until(nameof(ChestBoxOpenView));
        game.Tap("clickNode");
    }

    /// <summary>Raises the managers of the first two lines, each a little further on than the last.</summary>
    private static void Train(Playthrough game)
    {
        var managers = Models.Get<ManagerModel>();
        foreach (var row in ManagerDefine.GetAll().Where(row => row.Type != ManagerType.Master))
        {
            // Fetched once and used for all the steps below; the ! means that every ID reaching
            // this line must have manager data.
            var manager = managers.GetManagerData(row.ID)!;
            // The ID sets the progress: manager 1 gets no star step and 2 upgrades, manager 4 gets
            // 3 star steps and 8 upgrades.
            for (var step = 1; step < row.ID; step++)
                managers.UpStarManager(row.ID);
            // The cost is looked up on each pass from the level after manager.Lev, as prices
            // belong to levels. A level without a configuration would throw here.
            for (var step = 0; step < 2 * row.ID; step++)
                managers.UpgradeManager(row.ID, manager.GetUpgradeConfig(manager.Lev + 1)!.Cost, 1);
        }

        // The power banner comes and goes.
        game.Wait(3);
    }

    /// <summary>
    /// Trains first, so that the panel opens on managers already raised, and returns once the panel
    /// named after T is up, so that a caller may tap in it at once.
    /// </summary>
    private static void Open<T>(Playthrough game, int manager)
        where T : QelUIPanel
    {
        Train(game);
        QelUIManager.Ins.PushQelPanel<T>(new ManagerView_UIData { ManagerID = manager });
        game.Until(typeof(T).Name);
    }
}
