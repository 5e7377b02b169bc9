namespace Anvilmarch.Game;

/// <summary>What a level-up has just paid.</summary>
public sealed class LevelUpgradeView_UIData : QelUIPanel.IQelUIData
{
    public Dictionary<int, QelNumber> rewardList = [];
}
