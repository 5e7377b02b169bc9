namespace Anvilmarch.Game;

/// <summary>The piggy bank's level and fill.</summary>
public sealed class Save_PiggyBankData : QSaveData
{
    public int Lev = 1;
    public int Exp;

    /// <summary>The local time before which the bank cannot be bought.</summary>
    public DateTime NextPurchaseTime;

    /// <summary>Whether the level has been held to the table once.</summary>
    public bool ResetOldData;
}
