namespace Anvilmarch.Game;

/// <summary>Every manager's state, by manager id.</summary>
public sealed class Save_ManagerData : QSaveData
{
    public Dictionary<int, ManagerData>? ManagerDic;
}
