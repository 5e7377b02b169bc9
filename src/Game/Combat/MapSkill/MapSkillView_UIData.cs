namespace Anvilmarch.Game;

/// <summary>Opens the map-skill panel with a finger on one skill.</summary>
public sealed class MapSkillView_UIData : QelUIPanel.IQelUIData
{
    /// <summary>0 for no finger.</summary>
    public int FingerId;
}
