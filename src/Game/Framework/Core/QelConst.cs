namespace Anvilmarch.Game;

/// <summary>The constants of the interface.</summary>
public static class QelConst
{
    public const bool Switch_UILog = false;

    /// <summary>The sorting order of the first canvas.</summary>
    public const int DefaultOrder = 200;

    /// <summary>How far above the one below each stacked canvas is sorted.</summary>
    public const int UnitUIOrder = 5;

    public const int UnitUIPlaneDistance = 10;

    public static readonly Vector2 DefaultScreenSize = new(1080, 1920);

    /// <summary>Which canvas a panel lives on: one of its own, or one of the two shared ones.</summary>
    public enum QelPanelType
    {
        Normal = 0,
        Popup = 1,
        Top = 2,
    }
}
