namespace Anvilmarch.Game;

/// <summary>How the player came into the shop, for analytics.</summary>
public enum EnterWayType
{
    None,
    MainView,
    TopAdd,
}
