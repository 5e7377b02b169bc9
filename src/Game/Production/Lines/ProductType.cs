namespace Anvilmarch.Game;

/// <summary>What a production line works on; the value is also the line's number.</summary>
public enum ProductType
{
    none = 0,
    ore = 1,
    wood = 2,
    gem = 3,
}
