namespace Anvilmarch.Game;

/// <summary>Opens <see cref="PiggyBankRewardView"/> with the diamonds that a broken bank held.</summary>
public sealed class PiggyBankRewardData : QelUIPanel.IQelUIData
{
    public double diamond;
}
