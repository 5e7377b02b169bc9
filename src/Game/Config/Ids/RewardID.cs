namespace Anvilmarch.Game;

/// <summary>The rewards that the code knows by number.</summary>
public enum RewardID
{
    PiggyBank1 = 9512,
    PiggyBank2 = 9513,
    PiggyBank3 = 9514,
    PiggyBank4 = 9515,
    MiddleBox = 200001,
    AdvanceBox = 300001,
}
