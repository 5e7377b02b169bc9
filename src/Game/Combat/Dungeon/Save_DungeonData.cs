namespace Anvilmarch.Game;

/// <summary>How far the player has come in the dungeon.</summary>
public sealed class Save_DungeonData : QSaveData
{
    /// <summary>The <see cref="WizardQuest"/> row that the next fight plays.</summary>
    public int Lev = 1;
}
