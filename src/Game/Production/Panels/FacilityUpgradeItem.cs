/*
 * Shows one facility's level, stat and price, and sells its next level. SetData redraws the row
 * from the models, and Btn_Upgrade calls it again after each purchase; when money comes in,
 * Q_AddMoney refreshes just the button state. A held button goes through Repeat to the same
 * purchase code. When money is short, the row shows a message, lets the shop check its gift popup
 * and may open the offer of free money.
 */
namespace Anvilmarch.Game;

/// <summary>One facility's row on the room panel. Its button pays for a level, and repeats while it is held.</summary>
public sealed class FacilityUpgradeItem : StillPanel
{
    private const int RepeatsBetweenPauses = 10;
    private const float HighlightSeconds = 1;
    private const float OfferGuardSeconds = 1;

    public int roomId;
    public int facilityId;

    /// <summary>The highlight.</summary>
    public SceneObject effect = null!;

    /// <summary>
    /// Counts the long-press calls since the last pause. Letting go does not reset it, so a new
    /// hold carries on from the old count.
    /// </summary>
    private int longBtnTime;

    /// <summary>True for a moment after the offer of free money was opened.</summary>
    private bool isShowed;

    private UiText txt_atk = null!;
    private UiText txt_number = null!;
    private UiImage img_buildbar = null!;
    private UiButton btn_9_green = null!;
    private UiText Upgrade = null!;
    private UiText lbl_money = null!;
    private UiImage img_icon = null!;

    private int Level => Models.Get<FacilityModel>().GetFacilityLevel(roomId, facilityId);

    /// <summary>
    /// Null at the highest level, which is how the whole class recognises the maximum.
    /// </summary>
    private FacilityUpgrade? NextRow => FacilityModel.Row(facilityId, Level + 1);

    private int ManagerId => RoomDefine.Require(roomId).roomManagers;

    public void SetData(int _roomId, int _facilityId)
    {
        roomId = _roomId;
        facilityId = _facilityId;
        var facility = FacilityDefine.Require(facilityId);
        var current = FacilityUpgrade.Require(FacilityUpgrade.KeyOf(facilityId, Level));
        img_icon.SetSprite(facility.Icon);
        if (NextRow is { } next)
        {
            btn_9_green.Interactable = true;
            ShowStageProgress(facility);
            lbl_money.Text = PriceOf(next).ToString();
        }
        else
        {
            txt_number.Text = Upgrade.Text = Localised.Text("MAX");
            img_buildbar.FillAmount = 1;
        }

        txt_atk.Text = FacilityStatText.Of(facility, current, NextRow, ManagerId);
        UpdateBtnState();
    }

    /// <summary>
    /// The grey is only a look: the button can still be pressed, and Btn_Upgrade then tells the
    /// player what is missing. The price is coloured only when money alone decides.
    /// </summary>
    public void UpdateBtnState()
    {
        var open = false;
        if (NextRow is { } next && ClosedGate(next) == null)
        {
            open = CanAfford(next);
            lbl_money.Color = open ? Rgba.White : Rgba.Red;
        }

        btn_9_green.Object.Require<UiImage>().SetGray(!open);
    }

    public void Btn_Upgrade()
    {
        if (NextRow is not { } next)
            return;

        // The gate is tested before the money, so a player who lacks both is told about the
        // chapter or manager and gets no offer.
        if (ClosedGate(next) is { } reason)
        {
            QelMsgTips.ShowMe(Localised.Text(reason));
        }
        else if (!CanAfford(next))
        {
            ReportShortOfMoney();
        }
        else
        {
            // The result of UseItem is not checked, so the CanAfford test above has to come first.
            // The row was fetched before the level rises, so the price belongs to the level being
            // bought.
            Models.Get<BagModel>().UseItem(ItemIds.Money, PriceOf(next));
            Models.Get<FacilityModel>().UpdateFacilityLevel(roomId, facilityId, 1);
            SetData(roomId, facilityId);
        }
    }

    public void PlayerEffect()
    {
        effect.SetActive(true);
        After(HighlightSeconds, () => effect.SetActive(false));
    }

    protected override void QelStep_AutoBind()
    {
        txt_atk = Bind<UiText>("list_attr/txt_atk");
        txt_number = Bind<UiText>("txt_number");
        img_buildbar = Bind<UiImage>("img_buildbar");
        btn_9_green = BindButton("btn_9_green");
        Upgrade = Bind<UiText>("btn_9_green/Upgrade");
        lbl_money = Bind<UiText>("btn_9_green/lbl_money");
        img_icon = Bind<UiImage>("img_icon");
        Bind<QelCmpLongPressButton>("btn_9_green").OnLongPress = Repeat;
    }

    protected override void QelStep2_AllDone(IQelUIData? data) => AddListener(Q_AddMoney, UpdateBtnState);

    /// <summary>
    /// Ignores the name because the row binds a single button. A second one would also buy a level
    /// unless the names were told apart here.
    /// </summary>
    protected override void Qel_BtnCall(string name, UiButton button) => Btn_Upgrade();

    /// <summary>
    /// The label, the affordability test and the payment all take the price from here, so they
    /// agree.
    /// </summary>
    private static QelNumber PriceOf(FacilityUpgrade row) => row.money * Models.Get<PlayerModel>().GetUserDynamicValue();

    private static bool CanAfford(FacilityUpgrade row) => Models.Get<BagModel>().GetMoneyCount() >= PriceOf(row);

    /// <summary>Whether the pause since the last offer of free money is over.</summary>
    private static bool IsOfferDue()
    {
        var player = Models.Get<PlayerModel>().playerData;
        // Picks the first row whose inclusive range holds the number of uses: a range of 3 to 5
        // still matches at 5. Outside every range no offer is due.
        var pacing = ExtralMoney.GetAll()
            .FirstOrDefault(row => row.times[0] <= player.useTimes && player.useTimes <= row.times[1]);
        if (pacing == null)
            return false;

        // Each row holds two pauses, and IsFirstPay chooses between them. The time passed must
        // exceed the pause, not just equal it.
        var pause = Models.Get<ShopModel>().shopData.IsFirstPay ? pacing.paid_invest_cd : pacing.invest_cd;
        return QelTimeTools.CurTimestamp - player.lastUseTime > pause;
    }

    /// <summary>The text key of what keeps the level from being bought at any price; null when nothing does.</summary>
    private string? ClosedGate(FacilityUpgrade next)
    {
        if (Models.Get<PlayerModel>().curChapter < next.SceneLV)
            return "UPGRADE_AGELIM";

        // Missing manager data counts as level 0. If the next row asks for 5, level 4 is refused
        // and 5 passes; a room whose manager id is 0 skips this test.
        var managerLevel = Models.Get<ManagerModel>().GetManagerData(ManagerId)?.Lev ?? 0;
        return ManagerId != 0 && managerLevel < next.ManagerLV ? "UPGRADE_MANAGERLIM" : null;
    }

    private void ShowStageProgress(FacilityDefine facility)
    {
        // Draws progress within the present stage, not from level 0. With part levels 10 and 25,
        // level 16 and stage 0, the text is 16/25 and the bar (16 - 10) / (25 - 10) = 0.4. A
        // negative stage starts from 0, and after the last part level the target is the top level.
        // The cast keeps the division from being cut to a whole number.
        var stage = FacilityModel.StageAt(facility, Level);
        var previous = stage < 0 ? 0 : facility.PartLevel[stage];
        var target = stage + 1 < facility.PartLevel.Count ? facility.PartLevel[stage + 1] : TopLevel();
        txt_number.Text = $"{Level}/{target}";
        img_buildbar.FillAmount = (Level - previous) / (float)(target - previous);
    }

    private int TopLevel()
    {
        // Counts up until a row is missing: from level 12 with rows up to 15 it returns 15. A gap
        // in the rows would end the count early.
        var top = Level;
        while (FacilityModel.Row(facilityId, top + 1) != null)
            top++;

        return top;
    }

    private void ReportShortOfMoney()
    {
        QelMsgTips.ShowMe(Localised.Text("NOMONEY"));
        var shop = Models.Get<ShopModel>();
        shop.SetPopupWindowsGiftUseMoneyStatus(true);
        shop.CheckNeedShowGiftPopupWindows();
        ShowNotEnoughView();
    }

    private void ShowNotEnoughView()
    {
        // Any one of these stops the offer: too low a level, the guard time, a running guide, a
        // panel already open, or a pause that is not over.
        if (Models.Get<PlayerModel>().level < GameBaseConfig.Int("extramoney_level")
            || isShowed
            || Models.Get<GuideModel>().InTriggerGuideRunning()
            || QelUIManager.Ins.GetPanel<MoneyNotEnoughView>() != null
            || !IsOfferDue())
        {
            return;
        }

        QelUIManager.Ins.PushQelPanel<MoneyNotEnoughView>();
        // Blocks a second offer for a second, which matters while a held button keeps calling
        // Btn_Upgrade.
        isShowed = true;
        GetSequence().AppendInterval(OfferGuardSeconds).AppendCallback(() => isShowed = false);
    }

    private void Repeat()
    {
        if (!btn_9_green.Object.ActiveSelf)
            return;

        // The count goes up before the test, so calls 1 to 10 buy, call 11 only pauses, and call
        // 12 buys again as the first of a new round.
        if (++longBtnTime <= RepeatsBetweenPauses)
        {
            Btn_Upgrade();
            return;
        }

        // A long burst of upgrades pauses for one beat, which is a good moment to clear up its garbage.
        longBtnTime = 0;
        // Asks for the youngest generation only, and Optimized lets the runtime decide whether
        // collecting now is worthwhile.
        GC.Collect(0, GCCollectionMode.Optimized, blocking: false);
    }
}
