namespace Anvilmarch.Game;

/// <summary>The language that a row of the list stands for.</summary>
public sealed class LanguageItem_UIData : QelUIPanel.IQelUIData
{
    public required Language_Define config;
}
