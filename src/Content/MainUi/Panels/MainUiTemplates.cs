namespace Anvilmarch.Content;

/// <summary>Registers the main screen, its pop-ups, the tutorial's overlay and the debug panel.</summary>
public sealed class MainUiTemplates : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        Add(nameof(GameMainView), MainScreen.Build);
        Add(nameof(GameMainTaskItem), TaskCards.Card);
        Add(nameof(GameMainVideoRewardItem), OfferPanels.VideoOffer);
        Add(nameof(TopCurrencyView), TopBars.CurrencyBar);
        Add(nameof(EffectView), Overlays.EffectLayer);
        Add("EffectItem_Icon", Overlays.FlyingIcon);
        Add(nameof(SwitchCloudView), Overlays.CloudCurtain);
        Add(nameof(NodeView), Overlays.TapBlocker);
        Add(nameof(FightPowerChangeView), Overlays.PowerBanner);
        Add(nameof(GuideView), GuideOverlay.Build);
        Add(nameof(CommonAwardView), AwardPanels.Award);
        Add(nameof(CommonAwardItem), AwardPanels.AwardTile);
        Add(nameof(CommonPropItem), AwardPanels.PropTile);
        Add(nameof(CommonDiamondBuyTip), AwardPanels.DiamondTip);
        Add(nameof(OfflineAwardView), OfferPanels.OfflineAward);
        Add(nameof(OfflineAwardItem), OfferPanels.OfflineTile);
        Add(nameof(MoneyNotEnoughView), OfferPanels.CashGift);
        Add(nameof(SettingView), SettingsPanels.Settings);
        Add(nameof(LanguageView), SettingsPanels.LanguageList);
        Add(nameof(LanguageItem), SettingsPanels.LanguageRow);
        Add(nameof(EvaluateView), SettingsPanels.Rating);
        Add(nameof(FeedbackView), SettingsPanels.Feedback);
        Add("GM/GMBtn", DebugPanels.TestButton);
        Add(nameof(LogView), DebugPanels.Console);
        var bagRow = Add(nameof(GMBagItem), DebugPanels.BagRow);
        Add(nameof(GMView), () => DebugPanels.Cheats(bagRow));

        Template Add(string name, Func<SceneObject> build) => assets.AddTemplate(QelResManager.UIPrefabPath(name), build);
    }
}
