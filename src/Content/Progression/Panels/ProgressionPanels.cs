/*
 * Links the views of this area to the methods that build their scene trees.
 */
namespace Anvilmarch.Content;

/// <summary>Registers the level, chest and manager panels.</summary>
public sealed class ProgressionPanels : IContentModule
{
    /// <summary>
    /// Passes the methods themselves, so registering builds no panel here. Each key is the name of
    /// a view type and should be the type the builder is made for, as with LevelView and
    /// LevelPanels.Level; renaming the type changes the key.
    /// </summary>
    public void Register(AssetLibrary assets)
    {
        assets.AddUiTemplate(nameof(LevelView), LevelPanels.Level);
        assets.AddUiTemplate(nameof(LevelUpgradeView), LevelPanels.LevelUp);
        assets.AddUiTemplate(nameof(ChestBoxView), ChestPanels.Bag);
        assets.AddUiTemplate(nameof(ChestBoxItem), ChestPanels.KindCell);
        assets.AddUiTemplate(nameof(ChestBoxTipView), ChestPanels.Help);
        assets.AddUiTemplate(nameof(ChestBoxOpenView), ChestOpeningPanel.Build);
        assets.AddUiTemplate(nameof(ManagerView), RosterPanels.Roster);
        assets.AddUiTemplate(nameof(ManagerTypeItem), RosterPanels.Line);
        assets.AddUiTemplate(nameof(ManagerItem), RosterPanels.ManagerCard);
        assets.AddUiTemplate(nameof(ManagerUpGradeView), ManagerDetailPanel.Build);
        assets.AddUiTemplate(nameof(ManagerStarView), ManagerStarPanel.Build);
    }
}
