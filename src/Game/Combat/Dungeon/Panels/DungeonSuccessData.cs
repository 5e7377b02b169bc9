namespace Anvilmarch.Game;

/// <summary>Opens the dungeon's victory panel.</summary>
public sealed class DungeonSuccessData : QelUIPanel.IQelUIData
{
    /// <summary>The <see cref="WizardQuest"/> row that was won.</summary>
    public int WizardQuestIndex;
}
