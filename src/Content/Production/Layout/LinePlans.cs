namespace Anvilmarch.Content;

/// <summary>The shapes that a line can take. Plant machines need the lower rows of <see cref="Switchback"/>.</summary>
public static class LinePlans
{
    public static readonly LinePlan Switchback = new();

    /// <summary>The field on the left, and a long first belt that sweeps across the front of the material station.</summary>
    public static readonly LinePlan Sweep = new()
    {
        Field = new(-14.2f, 24.4f),
        CollectorQueue = [new(-21, 24.2f), new(-20.9f, 25.3f), new(-20.2f, 26.2f), new(-19.2f, 26.6f)],
        RawBelt = [new(-21, 23), new(-21, 20.2f), new(-8.2f, 20.2f), new(-8.2f, 17), new(-11, 17)],
        FieldYard = new(new(-22.8f, 19), new(-7, 28)),
    };

    /// <summary>Everything runs from right to left, with the warehouse and the rack on the left.</summary>
    public static readonly LinePlan Counterflow = Switchback.Serpentine() with
    {
        Field = new(-12.4f, 23),
        CollectorQueue = [new(-19.3f, 22.8f), new(-19.2f, 23.9f), new(-18.7f, 24.9f), new(-17.8f, 25.7f)],
        RawBelt = [new(-19.3f, 21.6f), new(-19.3f, 16.4f), new(-14.5f, 16.4f)],
        MaterialStation = new(-13, 16.4f),
        MaterialBelt = [new(-11.5f, 16.4f), new(-5.6f, 16.4f), new(-5.6f, 13.4f)],
        Warehouse = new(-5, 11.8f),
        Dock = new(-7.2f, 11),
        CarrierQueue = [new(-11.6f, 10.6f), new(-10.5f, 10.7f), new(-9.4f, 10.8f)],
        SupplyBelt = [new(-12.8f, 10.6f), new(-12.8f, 6.6f), new(-8.3f, 6.6f)],
        FieldYard = new(new(-21, 18), new(-7, 27.2f)),
        MaterialYard = new(new(-21, 12), new(-4.4f, 20)),
        WeaponYard = new(new(-14.6f, 3.5f), new(2.8f, 14)),
        Corners = [new(-17.4f, 18.4f), new(-16.6f, 13.4f), new(-2.2f, 12.6f),
            new(3.8f, 0.4f), new(-13.2f, 4.6f), new(-8.4f, 18.4f)],
        Gardens = [new(new(-1.6f, 8.4f), new(2.2f, 10.2f)), new(new(-10.2f, 12.6f), new(-7.4f, 14.6f))],
    };

    /// <summary>A weapon belt that takes the long way round to the rack.</summary>
    public static LinePlan Winding(this LinePlan plan) => plan with
    {
        WeaponBelt =
        [
            new(-5.5f, 7), new(-7.2f, 7), new(-7.2f, 8.8f), new(-10.6f, 8.8f), new(-10.6f, 5.4f), new(-8.5f, 5.4f), new(-8.5f, 4),
        ],
    };

    /// <summary>A supply belt that doubles back across the yard, so that the upper rows run from right to left.</summary>
    public static LinePlan Serpentine(this LinePlan plan) => plan with
    {
        SupplyBelt = [new(-6, 11.4f), new(-1, 11.4f), new(-1, 9.6f), new(-11.6f, 9.6f), new(-11.6f, 6.6f), new(-8.3f, 6.6f)],
        WeaponStation = new(-6.8f, 6.6f),
        WeaponBelt = [new(-5.3f, 6.6f), new(1, 6.6f), new(1, 4.6f)],
        Rack = new(1, 2.8f),
        RackCounter = new(-1, 2.2f),
        RackQueue = [new(-2.1f, 1.1f), new(-3.2f, 1.1f), new(-4.3f, 1.1f), new(-5.4f, 1.1f)],
        Barracks = new(-6.6f, -1.2f),
        EnchanterQueue = [new(-1.6f, -2.3f), new(-1.6f, -1.1f)],
        Enchanter = new(1, -2.6f),
        SoldierLane = [new(-7.3f, 1.1f), new(-1.6f, 1.1f), new(-1.6f, -2.6f), new(-0.6f, -2.6f)],
        SoldierYard = new(new(-10.2f, -5.2f), new(5, 4.5f)),
        Corners = [new(-17.8f, 18.4f), new(-12.4f, 4.6f), new(1.2f, 11.6f), new(3.8f, 0.4f), new(-9.2f, 2.8f), new(1.2f, 8.6f)],
        Gardens = [new(new(-11.6f, 12.7f), new(-6.9f, 14.6f)), new(new(-4.4f, 2.7f), new(-2, 4.6f))],
    };
}
