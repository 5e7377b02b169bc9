/*
 * Binds the buttons around the world, opens what each leads to, and keeps their lock state and red
 * dots in step with the models. BindSideButtons has to run first, since the other methods use the
 * fields it fills. A click reaches Qel_BtnCall, which picks an action by node name, also for
 * buttons bound in the double-income and countdown code. The show and red-dot methods draw afresh
 * from the models, so the view calls them at start and again from its event listeners. The camera
 * button keeps its own state in isInBattleArea, which decides both its icon and the camera's
 * target.
 */
namespace Anvilmarch.Game;

// The buttons around the world: what they open, when they show, and their red dots.
public sealed partial class GameMainView
{
    private const string LockSprite = "05manager/img_lockback02";
    private const float CameraToggleLockSeconds = 0.5f;

    /// <summary>Where the chests collected on the map fly to.</summary>
    public UiButton img_chest = null!;

    private UiButton img_shop = null!;
    private UiButton img_diamond = null!;
    private UiButton img_dungeon = null!;
    private UiButton img_mannager = null!;
    private UiButton img_missonunfinish = null!;
    private UiButton img_zhanling = null!;
    private UiButton img_ads = null!;
    private UiButton img_balck05_2 = null!;
    private UiImage img_diamondIcon = null!;
    private UiImage img_dungeonIcon = null!;
    private UiImage img_mannagerIcon = null!;
    private SceneObject img_reminder_manager = null!;
    private SceneObject img_reminder_passport = null!;
    private SceneObject img_reminderdiamond = null!;
    private SceneObject img_redciecle = null!;
    private SceneObject img_tranto01 = null!;
    private SceneObject img_tranto02 = null!;
    private UiText boxCount = null!;
    /// <summary>
    /// Starts false, so the first press of the camera button goes to the battle area. ToggleCamera
    /// flips it and OnResetSwitchCamera draws it.
    /// </summary>
    private bool isInBattleArea;

    /// <summary>
    /// Buttons kept in a field are shown, greyed or disabled later; the rest are bound for their
    /// clicks alone. The last part of a path is the name that Qel_BtnCall matches, so renaming a
    /// node means changing both places.
    /// </summary>
    private void BindSideButtons()
    {
        BindButton($"{Centre}/GameMainTopView/img_9_black01_5/img_newstop");
        BindButton($"{Centre}/GameMainTopView/img_levelflag");
        BindButton($"{Centre}/side04/img_achievement");
        BindButton($"{Centre}/side04/img_signin");
        BindButton($"{Centre}/side04/img_setting");
        BindButton($"{Centre}/side01/img_missonfinish");
        BindButton($"{Centre}/side01/img_chest_2");
        img_shop = BindButton($"{Centre}/under/img_shop");
        img_diamond = BindButton($"{Centre}/under/img_diamond");
        img_dungeon = BindButton($"{Centre}/under/img_dungeon");
        img_mannager = BindButton($"{Centre}/under/img_mannager");
        img_missonunfinish = BindButton($"{Centre}/side01/img_missonunfinish");
        img_ads = BindButton($"{Centre}/side02/list_left/img_ads");
        img_zhanling = BindButton($"{Centre}/side02/list_left/img_zhanling");
        img_chest = BindButton($"{Centre}/side02/img_chest");
        img_balck05_2 = BindButton($"{Centre}/side02/img_balck05_2");
        img_diamondIcon = Bind<UiImage>($"{Centre}/under/img_diamond/img_diamondIcon");
        img_dungeonIcon = Bind<UiImage>($"{Centre}/under/img_dungeon/img_dungeonIcon");
        img_mannagerIcon = Bind<UiImage>($"{Centre}/under/img_mannager/img_mannagerIcon");
        img_reminder_manager = Node($"{Centre}/under/img_mannager/img_reminder_manager");
        img_reminder_passport = Node($"{Centre}/side02/list_left/img_zhanling/img_reminder_passport");
        img_reminderdiamond = Node($"{Centre}/side04/img_reminderdiamond");
        img_redciecle = Node($"{Centre}/side02/img_chest/img_redciecle");
        boxCount = Bind<UiText>($"{Centre}/side02/img_chest/img_redciecle/boxCount");
        img_tranto01 = Node($"{Centre}/side02/img_balck05_2/img_tranto01");
        img_tranto02 = Node($"{Centre}/side02/img_balck05_2/img_tranto02");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // The switch only picks a delegate; nothing opens until it is invoked. A name without a
        // case gives null, which the call below lets pass. A click on moneyx2 ends that way, as
        // its ad component carries its own callback.
        Action? action = name switch
        {
            "img_newstop" => Open<MapBossDetailView>,
            "img_levelflag" => Open<LevelView>,
            "img_shop" => Open<ShopView>,
            "img_diamond" => Open<MapSkillView>,
            "img_dungeon" => Open<DungeonView>,
            "img_mannager" => Open<ManagerView>,
            "img_achievement" => Open<AchievementView>,
            "img_signin" => Open<SevenDayView>,
            "img_setting" => Open<SettingView>,
            "img_missonunfinish" => Open<OfferRewardView>,
            "btn_dailyManager" => Open<ManagerDailyPack>,
            "btn_dailyDiamond" => Open<GemsDailyPack>,
            "img_ads" => Open<FreeAdsView>,
            "img_zhanling" => Open<PassportView>,
            "img_chest" => Open<ChestBoxView>,
            "img_pigy" => OpenPiggyBank,
            "firstMoneyBtn" => ShowMoneyDoubleEnd,
            "img_balck05_2" => ToggleCamera,
            _ => null,
        };
        action?.Invoke();
    }

    private static void Open<T>() where T : QelUIPanel => QelUIManager.Ins.PushQelPanel<T>();

    /// <summary>
    /// Runs at start and on Q_OpenFunction. The piggy bank is shown by its own model's rules
    /// instead of a feature name, hence the separate method. The sprite passed for a lockable
    /// button is the one to restore once its feature opens.
    /// </summary>
    private void UpdateFunctionOpen()
    {
        ShowFeature(img_shop, OpenFunctionEunm.shop);
        UpdatePiggyBank();
        ShowLockableFeature(img_mannager, OpenFunctionEunm.manager, img_mannagerIcon, "01main/img_mannager");
        ShowFeature(img_zhanling, OpenFunctionEunm.battlepass);
        ShowLockableFeature(img_diamond, OpenFunctionEunm.mapskill, img_diamondIcon, "01main/img_diamond");
        ShowLockableFeature(img_dungeon, OpenFunctionEunm.dungeon, img_dungeonIcon, "01main/img_trialicon");
        ShowFeature(img_missonunfinish, OpenFunctionEunm.offer);
        ShowFeature(img_chest, OpenFunctionEunm.chest);
    }

    private static void ShowFeature(UiButton button, string feature) => button.Object.SetActive(OpenFunction.isShow(feature));

    /// <summary>
    /// Two questions are asked: isShow decides whether the button is there, IsOpen whether it looks
    /// usable. A feature that is shown but not open appears grey with the lock sprite. Once it is
    /// open, the same call clears the grey and puts the real icon back.
    /// </summary>
    private static void ShowLockableFeature(UiButton button, string feature, UiImage icon, string openSprite)
    {
        ShowFeature(button, feature);
        var isOpen = OpenFunction.IsOpen(feature);
        button.Object.SetGray(!isOpen);
        icon.SetSprite(isOpen ? openSprite : LockSprite);
    }

    private void UpdatePassPortRed() => img_reminder_passport.SetActive(Models.Get<PassportModel>().GetRed());

    private void UpdateManagerRed() => img_reminder_manager.SetActive(Models.Get<ManagerModel>().GetRed());

    private void UpdateAchievementeRed() => img_reminderdiamond.SetActive(Models.Get<QelTaskModel>().GetAchievementRed());

    /// <summary>
    /// With no chests the badge is hidden and its text stays as it was. Otherwise the number is
    /// shown until it reaches boxBagCount: with room for 10, 9 chests read "9", and 10 or more read
    /// the localised MAX.
    /// </summary>
    private void UpdateChestBoxRed()
    {
        var chests = Models.Get<ChestModel>();
        var count = chests.GetAllBoxCount();
        img_redciecle.SetActive(count > 0);
        if (count > 0)
            boxCount.Text = count < chests.boxBagCount ? count.ToString() : Localised.Text("MAX");
    }

    /// <summary>
    /// The MAX on the chest badge is localised text set from code, so a text update has to draw it
    /// again.
    /// </summary>
    protected override void UpdateText() => UpdateChestBoxRed();

    private void ToggleCamera()
    {
        // Disabled until the sequence below ends, so that a second press can't turn the camera
        // round in the middle of its move.
        img_balck05_2.Enabled = false;
        isInBattleArea = !isInBattleArea;
        OnResetSwitchCamera();
        GetSequence().AppendInterval(CameraToggleLockSeconds).AppendCallback(() => img_balck05_2.Enabled = true);

        // Looked up at each press, because SwapChapter destroys and releases the MainManager; a
        // kept reference would point into the old chapter.
        var scene = MainManager.Ins;
        QelCameraController.Ins.SetTarget(isInBattleArea ? scene.Camera_Battle_Pos : scene.Camera_Production_Pos, true);
    }

    /// <summary>
    /// Draws the icons from isInBattleArea without changing it, so the view can also call it at
    /// start.
    /// </summary>
    private void OnResetSwitchCamera()
    {
        img_tranto02.SetActive(!isInBattleArea);
        img_tranto01.SetActive(isInBattleArea);
    }
}
