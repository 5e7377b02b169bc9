namespace Anvilmarch.Content;

/// <summary>One of the three production lines, as the designer sees it.</summary>
/// <param name="Weapon">The family name of its weapon models.</param>
/// <param name="Colour">Its roofs, banners and belts.</param>
/// <param name="Milestones">The levels of an attribute facility that bring a new weapon, and at times a building.</param>
public sealed record Trade(ProductType Product, string Weapon, Paint Colour, IReadOnlyList<int> Milestones)
{
    public const int BuildingStages = 3;

    public static readonly Trade Ore = new(ProductType.ore, "Sword", Palette.Red, [1, 10, 25, 60, 120, 200]);
    public static readonly Trade Wood = new(ProductType.wood, "Bow", 0x3f9f58, [1, 50, 80, 130, 190, 250]);
    public static readonly Trade Gem = new(ProductType.gem, "Wand", Palette.Purple, [1, 100, 130, 170, 220, 270]);
    public static readonly IReadOnlyList<Trade> All = [Ore, Wood, Gem];

    /// <summary>Also the chapter in which the line opens.</summary>
    public int Number => (int)Product;

    public IEnumerable<int> WeaponTiers => Enumerable.Range(1, Milestones.Count);

    public static string BuildingName(int roomId, int stage) => $"Room{roomId}_{stage}";

    public int RoomId(RoomKind room) => Number * 100 + (int)room;

    public int WeaponId(int tier) => Number * 100000 + 100 + tier;

    public string WeaponModel(int tier) => $"Weapon/{Weapon}{tier}";
}
