/*
 * Runs the purchase of the tier given by a subclass, from price to unlock. A successful purchase
 * sets the tier in PassportModel and closes the panel. Only when the panel is destroyed are the
 * events that carry the new tier raised, based on the tier owned at opening.
 */
namespace Anvilmarch.Game;

/// <summary>Sells one paid tier of the season pass.</summary>
public abstract class PassportTierView(int shopID, PassportType tier) : StillPanel
{
    private UiButton btn_9_yellow = null!;
    private UiText txt_price = null!;
    /// <summary>
    /// Set only by a successful purchase, so closing the panel without buying raises no event.
    /// </summary>
    private bool needTrigger;

    /// <summary>The tier owned when the panel opened.</summary>
    private PassportType passportType;

    protected override void QelStep_AutoBind()
    {
        btn_9_yellow = BindButton("btn_9_yellow");
        txt_price = Bind<UiText>("txt_price");
        BindButton("btn_close");
        BindBackground();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        txt_price.Text = Shop.Require(shopID).DollarText();
        // Kept now because PurchasePrivilege overwrites the model's value before OnStartDestroy
        // needs the old one.
        passportType = Models.Get<PassportModel>().PrivilegeType;
        UpdateUI();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == btn_9_yellow)
        {
            Models.Get<ShopModel>().Purchase(shopID, OnPurchaseReturn, true, 1);
        }
        else
        {
            CloseSelf();
        }
    }

    protected override void OnStartDestroy()
    {
        if (!needTrigger)
            return;

        QelEventSystem.Ins.TriggerEvent(Q_OnPurchasePrivilege, tier);
        // Going from Free to Elite opens two tracks, so Expert is announced as well. An Expert
        // owner gains only Elite.
        if (tier == PassportType.Elite && passportType == PassportType.Free)
            QelEventSystem.Ins.TriggerEvent(Q_OnPurchasePrivilege, PassportType.Expert);
    }

    private void UpdateUI()
    {
        var isForSale = !Models.Get<ShopModel>().CheckIsPurchase(shopID);
        btn_9_yellow.Object.SetActive(isForSale);
        txt_price.Object.SetActive(isForSale);
    }

    private void OnPurchaseReturn()
    {
        // Must be set before CloseSelf, since OnStartDestroy reads it.
        needTrigger = true;
        Models.Get<PassportModel>().PurchasePrivilege(tier);
        QelSoundManager.Ins.PlaySound("reward_claimed");
        CloseSelf();
    }
}
