namespace Anvilmarch.Game;

/// <summary>The speed offer's effect on the factory.</summary>
public static class ProductionSpeed
{
    /// <summary>How many times faster than usual belts, fields and cycles run; 1 without a boost.</summary>
    public static int Factor => Models.Get<GlobalBuffModel>().hasSpeedBuff;
}
