namespace Anvilmarch.Game;

/// <summary>How far a rewarded-ad offer has come, as reported to analytics.</summary>
public static class AdOfferStages
{
    public const int Ready = 1;
    public const int Pressed = 2;
    public const int Granted = 3;
}
