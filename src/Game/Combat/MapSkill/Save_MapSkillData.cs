namespace Anvilmarch.Game;

/// <summary>The map skills that the player has bought.</summary>
public sealed class Save_MapSkillData : QSaveData
{
    /// <summary>In the order of purchase.</summary>
    public List<int> ActiveSkillList = [];
}
