namespace Anvilmarch.Game;

/// <summary>Which features the player has reached. Nothing is saved: the first check of a run rebuilds the list.</summary>
public static class OpenFunction
{
    private static readonly RunLocal<List<string>> Opened = new(() => []);
    private static readonly RunLocal<bool> IsFirstCheck = new(() => true);

    public static IReadOnlyList<string> OpenList => Opened.Value;

    public static bool FirstCheck => IsFirstCheck.Value;

    /// <summary>Opens the features now reached and, except at the first check, announces them.</summary>
    public static void checkAllOpenFunction()
    {
        foreach (var name in SystemUnlock.GetAll().Select(row => row.systimeName))
        {
            if (IsOpen(name) || !CheckOpen(name))
                continue;

            Opened.Value.Add(name);
            if (FirstCheck)
                continue;

            QelEventSystem.Ins.DelayTriggerEvent(Q_OpenFunction);
            QelEventSystem.Ins.TriggerEvent(Q_OpenFunction, name);
        }

        IsFirstCheck.Value = false;
    }

    public static bool IsOpen(string name) => SystemUnlock.Get(name) is null || Opened.Value.Contains(name);

    /// <summary>Whether the feature's button is on screen, which it may be while still locked.</summary>
    public static bool isShow(string name) => IsOpen(name) || SystemUnlock.Require(name).ShowBtn;

    private static bool CheckOpen(string name)
    {
        var player = Models.Get<PlayerModel>();
        return SystemUnlock.Get(name) is not { } row
            || (player.curChapter >= row.unlockChapter && player.level >= row.unlockLevel);
    }
}
