namespace Anvilmarch.Game;

/// <summary>The fight power before and after a change.</summary>
public sealed class FightPowerChangeViewUIData : QelUIPanel.IQelUIData
{
    public QelNumber oldPower = new();
    public QelNumber newPower = new();
}
