namespace Anvilmarch.Engine;

/// <summary>Something about the save that the player has to be told.</summary>
public enum SaveTrouble
{
    /// <summary>Damage was found and set aside; the game goes on from the copy of the last good start.</summary>
    Restored,

    /// <summary>Damage was found and set aside, and there was no good copy to go on from.</summary>
    Lost,

    /// <summary>Records cannot be written. They are kept and tried again.</summary>
    WriteFailed,
}
