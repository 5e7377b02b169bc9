namespace Anvilmarch.Game;

/// <summary>How far the battle has come, and the chests that lie on the battlefield.</summary>
public sealed class Save_FightLevelData : QSaveData
{
    /// <summary>Counted across all chapters.</summary>
    public int FightLevel = 1;

    /// <summary>The wave within the level.</summary>
    public int FightSubLevel = 1;

    /// <summary>The chest item under each place's key.</summary>
    public Dictionary<int, int> SceneBoxShowDic = [];

    /// <summary>For each chest item, how many more were dropped and found no place.</summary>
    public Dictionary<int, int> SceneBoxDic = [];
}
