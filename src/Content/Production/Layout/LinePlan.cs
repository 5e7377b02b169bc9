namespace Anvilmarch.Content;

/// <summary>
/// Where everything of one line stands, as (x, z) from the line's origin. The line climbs the portrait screen in four rows
/// (field, material, weapon, soldiers), each further along +X so as to stay in the slanted view of the camera. As made, it
/// has short belts that pass through each station from left to right; <see cref="LinePlans"/> has the other shapes.
/// </summary>
public sealed record LinePlan
{
    /// <summary>The point that shows the whole line when the camera looks at it.</summary>
    public static readonly Vector2 Middle = new(-7.7f, 10.6f);

    public Vector2 Field { get; init; } = new(-17.6f, 23.6f);

    public IReadOnlyList<Vector2> CollectorQueue { get; init; } =
        [new(-10.7f, 22.4f), new(-11.7f, 22.9f), new(-12, 24), new(-11.6f, 25.1f)];

    public IReadOnlyList<Vector2> RawBelt { get; init; } = [new(-9.4f, 22.4f), new(-7.8f, 22.4f), new(-7.8f, 17), new(-11, 17)];

    public Vector2 MaterialStation { get; init; } = new(-12.5f, 17);

    public IReadOnlyList<Vector2> MaterialBelt { get; init; } = [new(-14, 17), new(-16.4f, 17), new(-16.4f, 14.2f)];

    public Vector2 Warehouse { get; init; } = new(-15.8f, 12.6f);

    /// <summary>Where carriers load. A boardwalk leads from here along X to their queue.</summary>
    public Vector2 Dock { get; init; } = new(-13.7f, 11.7f);

    public IReadOnlyList<Vector2> CarrierQueue { get; init; } =
        [new(-7.3f, 11.4f), new(-8.4f, 11.2f), new(-9.5f, 11.1f), new(-10.6f, 11.1f)];

    public IReadOnlyList<Vector2> SupplyBelt { get; init; } = [new(-6, 11.4f), new(-0.4f, 11.4f), new(-0.4f, 7), new(-2.5f, 7)];

    public Vector2 WeaponStation { get; init; } = new(-4, 7);

    public IReadOnlyList<Vector2> WeaponBelt { get; init; } = [new(-5.5f, 7), new(-8.5f, 7), new(-8.5f, 4)];

    public Vector2 Rack { get; init; } = new(-8.5f, 2.2f);

    /// <summary>Where a soldier stands to take a weapon.</summary>
    public Vector2 RackCounter { get; init; } = new(-6.5f, 1.7f);

    public IReadOnlyList<Vector2> RackQueue { get; init; } = [new(-5.2f, 1), new(-4.1f, 1), new(-3, 1), new(-1.9f, 1)];

    public Vector2 Barracks { get; init; } = new(2.4f, -1.2f);

    public IReadOnlyList<Vector2> EnchanterQueue { get; init; } = [new(-5.2f, -2.4f), new(-6, -1.5f)];

    public Vector2 Enchanter { get; init; } = new(-2.6f, -3);

    /// <summary>The carpet from the barracks' door, past the rack, to the enchanter.</summary>
    public IReadOnlyList<Vector2> SoldierLane { get; init; } =
        [new(3.1f, 1), new(-6.3f, 1), new(-6.3f, -1.2f), new(-4.9f, -3), new(-4.2f, -3)];

    public Plot FieldYard { get; init; } = new(new(-22.8f, 19), new(-6.6f, 27.4f));

    public Plot MaterialYard { get; init; } = new(new(-18.8f, 9.6f), new(-6.2f, 20));

    public Plot WeaponYard { get; init; } = new(new(-13.4f, 3.5f), new(2.4f, 13));

    public Plot SoldierYard { get; init; } = new(new(-10.6f, -5.6f), new(5.4f, 4.5f));

    /// <summary>Where crates, kegs and lamps fill the corners that the work leaves free.</summary>
    public IReadOnlyList<Vector2> Corners { get; init; } =
        [new(-17.8f, 18.4f), new(-12.2f, 9), new(1.4f, 11.6f), new(4.4f, 3), new(-9.7f, -0.6f), new(0.6f, -4.4f)];

    /// <summary>Beds of the land's own grass and shrubs, where nobody walks.</summary>
    public IReadOnlyList<Plot> Gardens { get; init; } =
    [
        new(new(-11.6f, 12.7f), new(-6.9f, 14.6f)),
        new(new(-1.8f, 2.5f), new(2.8f, 4.1f)),
        new(new(-13, 4), new(-11.5f, 7.6f)),
        new(new(-10.1f, -5.1f), new(-7.3f, -2)),
    ];

    public IReadOnlyList<Plot> Yards => [FieldYard, MaterialYard, WeaponYard, SoldierYard];
}
