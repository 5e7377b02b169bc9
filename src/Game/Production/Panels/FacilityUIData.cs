namespace Anvilmarch.Game;

/// <summary>What the room panel is opened with.</summary>
public sealed class FacilityUIData : QelUIPanel.IQelUIData
{
    public int roomId;

    /// <summary>The facility whose row is highlighted; 0 for none.</summary>
    public int facilityId;
}
