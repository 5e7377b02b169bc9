namespace Anvilmarch.Game;

/// <summary>What the battle pays, which is the measure of every money gift.</summary>
public static class Income
{
    /// <summary>Money per minute at the current fight level, before the earning rate.</summary>
    public static QelNumber PerMinute()
    {
        var battle = Models.Get<FightLevelModel>();
        return battle.GetSceneLevelMoneyProfit(battle.FightLevelData.FightLevel);
    }
}
