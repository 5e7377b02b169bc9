/*
 * Starts a playthrough in the given chapter when a test object is constructed and ends it on
 * Dispose. The static helpers reach the models and production lines through global access points,
 * so they work only while that playthrough runs.
 */
namespace Anvilmarch.Tests;

/// <summary>A game past its tutorial, with short names for the factory's parts.</summary>
public abstract class FactoryGame(int chapter = 1) : IDisposable
{
    protected const int Smelter = 101;
    protected const int Forge = 102;
    protected const int Barracks = 103;
    /// <summary>
    /// A facility's number holds its room's number: 1012 / 10 = 101, the smelter. LevelOf and
    /// SetLevel rely on this.
    /// </summary>
    protected const int MiningCrew = 1011;
    protected const int Furnace = 1012;
    protected const int Anvil = 1022;
    protected const int WarDrum = 1031;

    protected Playthrough Game { get; } = Playthrough.InChapter(chapter);

    protected static FacilityModel Levels => Models.Get<FacilityModel>();

    protected static Obj_Production Ore => Line(ProductType.ore);

    public void Dispose() => Game.Dispose();

    protected static Obj_Production Line(ProductType type) => MainManager.Ins.productionMgr.GetProductionByType(type)!;

    protected static int LevelOf(int facility) => Levels.GetFacilityLevel(facility / 10, facility);

    /// <summary>
    /// UpdateFacilityLevel takes a difference, so going from 4 to 7 passes 3, and lowering a level
    /// passes a negative number.
    /// </summary>
    protected static void SetLevel(int facility, int level) =>
        Levels.UpdateFacilityLevel(facility / 10, facility, level - LevelOf(facility));

    protected static int GoodsOn(Obj_TrackMgr belt) => belt.trackItems.Count(slot => !slot.IsEmpty());

    protected static void SetMoney(double amount)
    {
        var bag = Models.Get<BagModel>();
        // Spending the whole balance first makes the amount the new balance, whatever was earned
        // before.
        bag.UseItem(ItemIds.Money, new QelNumber(bag.GetMoneyCount()));
        bag.AddItemById(ItemIds.Money, BigCell.Of(amount));
    }
}
