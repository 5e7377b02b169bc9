namespace Anvilmarch.Game;

/// <summary>The offers that may pop up by themselves.</summary>
public enum ADWindowsType
{
    AdvanceGift = 1,
    Passport,
}
