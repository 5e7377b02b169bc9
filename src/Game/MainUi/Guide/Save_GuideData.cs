namespace Anvilmarch.Game;

/// <summary>How far the tutorial has come.</summary>
public sealed class Save_GuideData : QSaveData
{
    public const int NewPlayer = 1;
    public const int NoStep = -1;
    public const int Skipped = 99999;

    /// <summary>The current step of any chain, forced or triggered.</summary>
    public int currentForceGuideId = NewPlayer;

    /// <summary>For each header of a triggered chain, whether that chain has been started.</summary>
    public Dictionary<int, bool> triggerGuideDic = [];

    public bool skip;
}
