namespace Anvilmarch.Game;

/// <summary>The screen from which a purchase is started, for analytics.</summary>
public enum OrderSourceType
{
    Shop,
    MainView,
    Window,
    Passport,
}
