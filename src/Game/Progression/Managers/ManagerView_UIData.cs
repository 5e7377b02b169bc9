namespace Anvilmarch.Game;

/// <summary>The manager whom the detail panel or the star panel shows.</summary>
public sealed class ManagerView_UIData : QelUIPanel.IQelUIData
{
    public int ManagerID;
}
