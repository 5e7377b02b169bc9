/*
 * Ties each view or item name to the method that builds its object tree, so that the asset library
 * can supply these screens by key. Most keys are taken from the type's name and follow a rename;
 * the few literal ones must be kept equal to the text used for the lookup. The builders are passed
 * as delegates, and their layout lives in the panel classes.
 */
namespace Anvilmarch.Content;

/// <summary>Registers the main screen, its pop-ups, the tutorial's overlay and the debug panel.</summary>
public sealed class MainUiTemplates : IContentModule
{
    /// <summary>
    /// The order matters at the end, where one registration uses the result of another.
    /// </summary>
    public void Register(AssetLibrary assets)
    {
        assets.AddUiTemplate(nameof(GameMainView), MainScreen.Build);
        assets.AddUiTemplate(nameof(GameMainTaskItem), TaskCards.Card);
        assets.AddUiTemplate(nameof(GameMainVideoRewardItem), OfferPanels.VideoOffer);
        assets.AddUiTemplate(nameof(TopCurrencyView), TopBars.CurrencyBar);
        assets.AddUiTemplate(nameof(EffectView), Overlays.EffectLayer);
        // This key and "GM/GMBtn" are plain text, so the compiler won't notice a mismatch with the
        // code that asks for them.
        assets.AddUiTemplate("EffectItem_Icon", Overlays.FlyingIcon);
        assets.AddUiTemplate(nameof(SwitchCloudView), Overlays.CloudCurtain);
        assets.AddUiTemplate(nameof(NodeView), Overlays.TapBlocker);
        assets.AddUiTemplate(nameof(FightPowerChangeView), Overlays.PowerBanner);
        assets.AddUiTemplate(nameof(GuideView), GuideOverlay.Build);
        assets.AddUiTemplate(nameof(CommonAwardView), AwardPanels.Award);
        assets.AddUiTemplate(nameof(CommonAwardItem), AwardPanels.AwardTile);
        assets.AddUiTemplate(nameof(CommonPropItem), AwardPanels.PropTile);
        assets.AddUiTemplate(nameof(CommonDiamondBuyTip), AwardPanels.DiamondTip);
        assets.AddUiTemplate(nameof(OfflineAwardView), OfferPanels.OfflineAward);
        assets.AddUiTemplate(nameof(OfflineAwardItem), OfferPanels.OfflineTile);
        assets.AddUiTemplate(nameof(MoneyNotEnoughView), OfferPanels.CashGift);
        assets.AddUiTemplate(nameof(SettingView), SettingsPanels.Settings);
        assets.AddUiTemplate(nameof(LanguageView), SettingsPanels.LanguageList);
        assets.AddUiTemplate(nameof(LanguageItem), SettingsPanels.LanguageRow);
        assets.AddUiTemplate(nameof(EvaluateView), SettingsPanels.Rating);
        assets.AddUiTemplate(nameof(FeedbackView), SettingsPanels.Feedback);
        assets.AddUiTemplate("GM/GMBtn", DebugPanels.TestButton);
        assets.AddUiTemplate(nameof(LogView), DebugPanels.Console);
        // The returned template is kept because the cheat panel's recycling list makes its rows
        // from it.
        var bagRow = assets.AddUiTemplate(nameof(GMBagItem), DebugPanels.BagRow);
        // A lambda, as Cheats takes a parameter; it captures bagRow, so the row must be registered
        // first.
        assets.AddUiTemplate(nameof(GMView), () => DebugPanels.Cheats(bagRow));
    }
}
