namespace Anvilmarch.Game;

/// <summary>How a shop row is paid for.</summary>
public enum ShopItemType
{
    none = 0,
    gems = 1,
    pay = 2,
    video = 3,
}
