namespace Anvilmarch.Game;

/// <summary>The chest to show, and what to do once it has sprung open.</summary>
public sealed class ChestBoxOpenUIData : QelUIPanel.IQelUIData
{
    public Action? action;
    public ChestBoxEffect effectType;
}
