namespace Anvilmarch.Content;

/// <summary>One kind of chest: how many draws it holds, how rich each is, and the points for opening it.</summary>
public sealed record ChestKind(int Id, int Draws, int Richness, int Points)
{
    public static readonly IReadOnlyList<ChestKind> All =
    [
        new(Id: 1, Draws: 2, Richness: 1, Points: 1),
        new(Id: 2, Draws: 3, Richness: 2, Points: 3),
        new(Id: 3, Draws: 5, Richness: 2, Points: 8),
        new(Id: 4, Draws: 7, Richness: 3, Points: 15),
        new(Id: 5, Draws: 10, Richness: 5, Points: 30),
    ];

    public int ItemId => 30 + Id;

    public string NameKey => $"CHEST_NAME_{Id}";

    public string SmallIcon => $"chest_small_{Id}";

    public string BigIcon => $"chest_big_{Id}";
}
