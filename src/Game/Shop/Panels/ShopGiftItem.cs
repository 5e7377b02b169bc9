/*
 * Shows one pack that can be bought once, with its description worked out from the row's type.
 * Purchase is started by the widget's only button. The row is hidden by UpdateVisibility, which
 * runs on filling and again on each Q_UpdateAllPrice, and not by the purchase callback, which only
 * plays the sound and calls ShowEvaluate.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>A gift or buff pack. The row goes once it has been bought.</summary>
public sealed class ShopGiftItem : StillPanel
{
    private Shop _shopConfig = null!;
    private UiText txt_name = null!;
    private UiText txt_describe = null!;
    private UiText txt_price = null!;
    private UiImage img_offlinepack01 = null!;
    private UiImage img_offlinepack02 = null!;
    private UiButton btn_9_yellow = null!;

    public void InitUI(Shop row)
    {
        _shopConfig = row;
        txt_name.Text = Localised.Text(row.name);
        txt_describe.Text = Describe(row);
        txt_price.Text = row.DollarText();
        img_offlinepack01.SetSpriteAtNativeSize(ShopRows.SpriteFolder + row.iconName);
        // The background is optional: an empty name leaves the sprite that is already there.
        if (row.backName.Length > 0)
            img_offlinepack02.SetSprite(ShopRows.SpriteFolder + row.backName);

        AddListener(Q_UpdateAllPrice, UpdateVisibility);
        UpdateVisibility();
    }

    protected override void QelStep_AutoBind()
    {
        txt_name = Bind<UiText>("txt_name");
        txt_describe = Bind<UiText>("txt_describe");
        txt_price = Bind<UiText>("btn_9_yellow/txt_price");
        img_offlinepack01 = Bind<UiImage>("img_offlinepack01");
        img_offlinepack02 = Bind<UiImage>("img_offlinepack02");
        btn_9_yellow = BindButton("btn_9_yellow");
    }

    /// <summary>
    /// Only one button is bound, so the name is not checked.
    /// </summary>
    protected override void Qel_BtnCall(string name, UiButton button) =>
        Models.Get<ShopModel>().Purchase(_shopConfig.id, OnPurchased, true, 1);

    private static string Describe(Shop row)
    {
        if (row.type != ShopType.overall_buff)
            return Localised.Text(row.desc);

        // A buff row needs at least one reward with at least one entry, and only the first of each
        // is read.
        var amount = Reward.Require(row.reward[0]).reward.Values.First();
        // FortuneCat shows the amount as written. For the other buffs it is a whole number of
        // minutes turned into hours, so "120" shows as 2.
        return row.id == ShopIds.FortuneCat
            ? Localised.Text("PROFIT_BUFF", amount)
            : Localised.Text("OFFLINE_BUFF", int.Parse(amount, CultureInfo.InvariantCulture) / QelTimeTools.MinutesPerHour);
    }

    private static void OnPurchased()
    {
        QelSoundManager.Ins.PlaySound("reward_claimed");
        Cmp_VideoBtn.ShowEvaluate();
    }

    private void UpdateVisibility()
    {
        // CheckIsPurchase can also be true without a recorded purchase, for a giftpack_01 row
        // while free ads are in force.
        var isForSale = !Models.Get<ShopModel>().CheckIsPurchase(_shopConfig.id);
        btn_9_yellow.Object.SetActive(isForSale);
        Object.SetActive(isForSale);
    }
}
