/*
 * Shows the fill, limits and price of the current piggy bank and starts its purchase. Buy asks the
 * model, which raises Q_PiggyBankLevUp when the purchase returns; PlayExploseAni then keeps the
 * rewards, plays the break and closes the panel after a delay. The reward panel is opened from
 * OnStartDestroy, so the kept rewards link the purchase to the closing. The figures are drawn
 * once, on opening, and still describe the old bank during the break.
 */
namespace Anvilmarch.Game;

/// <summary>Shows and sells the piggy bank, and breaks it when it has been bought.</summary>
public sealed class PiggyBankView : StillPanel
{
    public static readonly ClosingAd showInterAd = new("PiggyBankViewOpen");

    /// <summary>Seconds from the start of the break until the panel closes.</summary>
    private const float _animatorLength = 0.8f;

    /// <summary>
    /// QelStep_AutoBind does not look up these three, so they must be assigned before UpdateUI and
    /// PlayExploseAni use them.
    /// </summary>
    public ClipPlayer PiggyAnimator = null!;
    public SceneObject TrsLock = null!;
    public UiText txt_lock = null!;

    private bool _isPlayingAnimator;
    private Dictionary<int, QelNumber>? _rewardDic;
    private UiText txt_name = null!;
    private UiText txt_claim_number = null!;
    private UiImage img_bluediamondbar01 = null!;
    private UiText txt_progress = null!;
    private UiText txt_min_number = null!;
    private UiText txt_max_number = null!;
    private UiText txt_price = null!;

    private static PiggyBankModel Bank => Models.Get<PiggyBankModel>();

    protected override void QelStep_AutoBind()
    {
        txt_name = Bind<UiText>("img_9_piggybankbrand/txt_name");
        txt_claim_number = Bind<UiText>("txt_claim_number");
        img_bluediamondbar01 = Bind<UiImage>("img_bluediamondbar01");
        txt_progress = Bind<UiText>("txt_progress");
        txt_min_number = Bind<UiText>("txt_min_number");
        txt_max_number = Bind<UiText>("img_bluediamond_3/img_numberdia_2/txt_max_number");
        txt_price = Bind<UiText>("btn_9_yellow/txt_price");
        BindButton("btn_9_yellow");
        BindButton("img_closeback/btn_close");
        BindButton("img_questionmark");
        BindBackground();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        // Without a row there is nothing to sell, so the panel closes before it listens, changes
        // the top bar or arms the ad.
        if (PiggyBank.Get(Bank.Lev) is not { } row)
        {
            CloseSelf();
            return;
        }

        UpdateUI(row);
        AddListener<Dictionary<int, QelNumber>>(Q_PiggyBankLevUp, PlayExploseAni);
        RewardDisplay.ShowMedalsInTopBar();
        showInterAd.Arm();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        switch (name)
        {
            case "btn_close":
                CloseSelf();
                break;
            case "btn_9_yellow":
                Buy();
                break;
            case "img_questionmark":
                QelUIManager.Ins.PushQelPanel<PiggyBankNoteView>();
                break;
        }
    }

    protected override void OnStartDestroy()
    {
        // The rewards are shown here rather than at the end of the break, so closing the panel by
        // its button during the break shows them too.
        ShowRewardPanel();
        RewardDisplay.RestoreTopBar();
        showInterAd.OnPanelClosed();
    }

    private void UpdateUI(PiggyBank row)
    {
        var coins = Bank.GetCurProgressCoins();
        var capacity = Bank.GetCurLevMaxCoins();
        txt_name.Text = $"{Bank.Lev}";
        txt_claim_number.Text = $"{coins}";
        // Red means that the fill is still below the least that can be bought.
        txt_claim_number.Color = Bank.Exp < row.min_request ? Rgba.Red : Rgba.White;
        // With 250 coins in a bank of 1000 the bar is a quarter full. The casts come first because
        // FillAmount takes a float.
        img_bluediamondbar01.FillAmount = (float)coins / (float)capacity;
        txt_progress.Text = $"{coins}/{capacity}";
        txt_min_number.Text = $"{Bank.GetCurLevMinCoins()}";
        txt_max_number.Text = $"{capacity}";
        txt_price.Text = Shop.Require(row.shopid).DollarText();
        // The lock also covers a bank that is full enough but still cooling down; its text is the
        // minimum in either case.
        TrsLock.SetActive(!Bank.CheckCanPurchase());
        txt_lock.Text = txt_min_number.Text;
    }

    private void Buy()
    {
        // During the break the model is already on the next level, whose price the panel does not show.
        if (_isPlayingAnimator)
            return;

        if (Bank.CheckCanPurchase())
        {
            Bank.PurchasePiggyBank();
        }
        else
        {
            QelMsgTips.ShowMe(Localised.Text("PIGGY_NOBUY"));
        }
    }

    private void PlayExploseAni(Dictionary<int, QelNumber> rewards)
    {
        if (_isPlayingAnimator)
            return;

        // Stored before the timer starts, since ShowRewardPanel reads it when the panel closes.
        _rewardDic = rewards;
        _isPlayingAnimator = true;
        PiggyAnimator.Play("explose");
        After(_animatorLength, OnPlayingEnd);
    }

    private void OnPlayingEnd()
    {
        _isPlayingAnimator = false;
        CloseSelf();
    }

    private void ShowRewardPanel()
    {
        // A close without a purchase finds no dictionary and opens nothing.
        if (_rewardDic?.GetValueOrDefault(ItemIds.Diamond) is { } diamonds)
            QelUIManager.Ins.PushQelPanel<PiggyBankRewardView>(new PiggyBankRewardData { diamond = diamonds.ToDouble() }, true);

        _rewardDic = null;
    }
}
