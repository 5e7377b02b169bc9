namespace Anvilmarch.Content;

/// <summary>Registers the level, chest and manager panels.</summary>
public sealed class ProgressionPanels : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        assets.AddTemplate("UIPrefab/LevelView", LevelPanels.Level);
        assets.AddTemplate("UIPrefab/LevelUpgradeView", LevelPanels.LevelUp);
        assets.AddTemplate("UIPrefab/ChestBoxView", ChestPanels.Bag);
        assets.AddTemplate("UIPrefab/ChestBoxItem", ChestPanels.KindCell);
        assets.AddTemplate("UIPrefab/ChestBoxTipView", ChestPanels.Help);
        assets.AddTemplate("UIPrefab/ChestBoxOpenView", ChestOpeningPanel.Build);
        assets.AddTemplate("UIPrefab/ManagerView", RosterPanels.Roster);
        assets.AddTemplate("UIPrefab/ManagerTypeItem", RosterPanels.Line);
        assets.AddTemplate("UIPrefab/ManagerItem", RosterPanels.ManagerCard);
        assets.AddTemplate("UIPrefab/ManagerUpGradeView", ManagerDetailPanel.Build);
        assets.AddTemplate("UIPrefab/ManagerStarView", ManagerStarPanel.Build);
    }
}
