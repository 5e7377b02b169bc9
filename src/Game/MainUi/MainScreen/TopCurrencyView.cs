/*
 * Shows three currencies in fixed slots and sends reward icons flying to them. The lists of nodes,
 * labels and icons run parallel to showCurrTypeList, so one index means the same slot in each.
 * CurrencyDelegate gives each kind its refresh method, change event and sprite; SetShowCurrUI uses
 * it to swap listeners and redraw when the kinds change. Refresh methods find their label through
 * GetTextObj, so they follow a currency to whichever slot it holds.
 */
using System.Diagnostics.CodeAnalysis;

namespace Anvilmarch.Game;

/// <summary>The three counters at the top of the screen, where the reward icons land.</summary>
public sealed class TopCurrencyView : StillPanel
{
    private const int SlotCount = 3;
    private static readonly Rgba golden = new(1, 0.81f, 0.25f, 1);

    private readonly List<TopCurrencyEnum> baseCurrencyList =
        [TopCurrencyEnum.Battle, TopCurrencyEnum.Money, TopCurrencyEnum.Diamond];
    private readonly List<TopCurrencyEnum> showCurrTypeList = [];
    private readonly Dictionary<TopCurrencyEnum, (Action Refresh, string EventName, string Sprite)> CurrencyDelegate = [];
    private readonly List<SceneObject> CurrItemObjs = [];
    private readonly List<QelTextAnimation> CurrTxtItemObjs = [];
    private readonly List<UiButton> icons = [];
    private bool isShow = true;

    public void SetShowCurrUI() => SetShowCurrUI(baseCurrencyList);

    /// <summary>
    /// The list needs at least three entries, and further ones are ignored. Going from Battle,
    /// Money, Diamond to Medal, Money, Diamond swaps the listener of slot 0 alone; the other two
    /// keep theirs but are still redrawn.
    /// </summary>
    public void SetShowCurrUI(List<TopCurrencyEnum> list)
    {
        // Copied before the clear, because the old kinds are needed to remove their listeners. On
        // the first call it is empty, so nothing is removed.
        var previous = showCurrTypeList.ToArray();
        showCurrTypeList.Clear();
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var kind = CurrencyDelegate[list[slot]];
            var wasFilled = slot < previous.Length;
            var isKept = wasFilled && previous[slot] == list[slot];
            if (wasFilled && !isKept)
                RemoveListener(CurrencyDelegate[previous[slot]].EventName, CurrencyDelegate[previous[slot]].Refresh);

            // Must come before the refresh, which looks the kind up in this list and would find no
            // label otherwise.
            showCurrTypeList.Add(list[slot]);
            if (!isKept)
                AddListener(kind.EventName, kind.Refresh);

            RefreshAtOnce(CurrTxtItemObjs[slot], kind.Refresh);
            var icon = icons[slot].Object.Require<UiImage>();
            icon.SetSprite(kind.Sprite);
            icon.SetNativeSize();
        }
    }

    /// <summary>
    /// Showing the bar again brings back the base currencies, whatever was set before it was
    /// hidden. Repeating the present state does nothing, so it keeps a special set.
    /// </summary>
    public void SetVisible(bool visible)
    {
        if (visible == isShow)
            return;

        isShow = visible;
        foreach (var slot in CurrItemObjs)
            slot.SetActive(visible);

        if (visible)
            SetShowCurrUI();
    }

    /// <summary>
    /// Returns false with a null label when no slot shows the kind; IndexOf gives -1 then.
    /// </summary>
    public bool GetTextObj(TopCurrencyEnum kind, [NotNullWhen(true)] out QelTextAnimation? label)
    {
        var slot = showCurrTypeList.IndexOf(kind);
        label = slot < 0 ? null : CurrTxtItemObjs[slot];
        return label is not null;
    }

    /// <summary>
    /// Gives Vector3.Zero for a kind that no slot shows.
    /// </summary>
    public Vector3 GetCurrencyPos(TopCurrencyEnum kind) => GetTextObj(kind, out var label) ? label.Object.Position : Vector3.Zero;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        for (var n = 1; n <= SlotCount; n++)
        {
            var slot = $"currency/currency_{n}";
            CurrItemObjs.Add(Node(slot));
            CurrTxtItemObjs.Add(Bind<QelTextAnimation>($"{slot}/txt_number_{n}"));
            icons.Add(BindButton($"{slot}/img_icon_{n}"));
        }

        BindButton("currency/currency_3/img_9_black01_8");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        // The table has to be filled before SetShowCurrUI, which looks up each base currency in
        // it.
        CurrencyDelegate[TopCurrencyEnum.Diamond] = (UpdateDiamond, Q_DiamondNumsChange, "01top/img_diamondtop02");
        CurrencyDelegate[TopCurrencyEnum.Money] = (UpdateMoney, Q_AddMoney, "01top/img_moneytop");
        CurrencyDelegate[TopCurrencyEnum.Medal] = (UpdateMedalModel, Q_MedalNumsChange, "01top/img_badgetop");
        CurrencyDelegate[TopCurrencyEnum.Battle] = (UpdateBattle, Q_BattleNumChange, "01top/img_battletop");
        SetShowCurrUI();

        AddFuncListener<XXItemGetEffectData, bool>(Q_MainViewPlayEffect, PlayEffect);
        // One event has three forms: a list sets the currencies, no argument restores the base
        // set, and a bool shows or hides the bar.
        AddListener<List<TopCurrencyEnum>>(Q_ChangeTopCurrency, SetShowCurrUI);
        AddListener(Q_ChangeTopCurrency, SetShowCurrUI);
        AddListener<bool>(Q_ChangeTopCurrency, SetVisible);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // Icons are told apart by instance, and the index found is the slot, so the currency
        // behind a click depends on what that slot shows now.
        if (icons.Contains(button))
            GetResources(icons.IndexOf(button));
        else if (name == "img_9_black01_8" && QelGameCenter.Ins.GMEnable && QelUIManager.Ins.GetPanel<GMView>() is null)
            QelUIManager.Ins.PushQelPanel<GMView>();
    }

    /// <summary>
    /// Turns off the tip and the roll during the refresh, so that a slot changing from 5,000 money
    /// to 12 medals doesn't look like a loss. Both are on again for later changes.
    /// </summary>
    private static void RefreshAtOnce(QelTextAnimation label, Action refresh)
    {
        label.showTextTips = false;
        label.showRoll = false;
        refresh();
        label.showTextTips = true;
        label.showRoll = true;
        label.ResetColor();
    }

    /// <summary>Aims a flight at its counter. Returns false, which ends the dispatch, when the bar has taken it.</summary>
    private bool PlayEffect(XXItemGetEffectData flight)
    {
        TopCurrencyEnum? target = flight.type switch
        {
            EffectItemEnum.money => TopCurrencyEnum.Money,
            EffectItemEnum.diamond => TopCurrencyEnum.Diamond,
            EffectItemEnum.medal => TopCurrencyEnum.Medal,
            _ => null,
        };
        // Other item types are left to the next listener.
        if (target is not { } kind)
            return true;

        // When the currency has no slot, as with medals in the base set, the flight keeps the end
        // position it came with and is still sent on.
        if (GetTextObj(kind, out var label))
            flight.endPos = label.Object.Position;

        QelEventSystem.Ins.TriggerEvent(Q_GameItemEffect, flight);
        return false;
    }

    private void GetResources(int slot)
    {
        // Of the currencies, only diamonds lead anywhere: to the gems page of the shop, unless a
        // shop is already open.
        if (showCurrTypeList[slot] == TopCurrencyEnum.Diamond && QelUIManager.Ins.GetPanel<ShopView>() is null)
            QelUIManager.Ins.PushQelPanel<ShopView>(new ShopViewUIData { type = ShopType.gems });
    }

    /// <summary>
    /// Does nothing while no slot shows diamonds; the money, medal and battle methods keep the same
    /// rule.
    /// </summary>
    private void UpdateDiamond()
    {
        if (GetTextObj(TopCurrencyEnum.Diamond, out var label))
            label.SetAniNumber(Models.Get<BagModel>().GetDiamondCount());
    }

    private void UpdateMoney()
    {
        if (GetTextObj(TopCurrencyEnum.Money, out var label))
            label.SetAniNumber(Models.Get<BagModel>().GetMoneyCount());
    }

    private void UpdateMedalModel()
    {
        if (GetTextObj(TopCurrencyEnum.Medal, out var label))
            label.SetAniNumber(Models.Get<BagModel>().GetMedalCount());
    }

    private void UpdateBattle()
    {
        if (!GetTextObj(TopCurrencyEnum.Battle, out var label))
            return;

        label.SetAniNumber(Models.Get<AttributeModel>().TotalPower);
        // When Q_BattleNumChange arrives, a factor of 2 turns the number golden and a factor of 1
        // gives it back its own colour.
        if (Models.Get<FightModel>().DoubleAttackPower != 1)
            label.SetTextColor(golden);
        else
            label.ResetColor();
    }
}
