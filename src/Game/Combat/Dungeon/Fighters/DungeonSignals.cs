/*
 * Adds and removes a fighter's start and fail handlers as a pair; StopListening needs the same
 * methods of the same fighter that Listen was given, since delegates compare by target and method.
 */
namespace Anvilmarch.Game;

/// <summary>The two signals that every fighter in the arena obeys.</summary>
internal static class DungeonSignals
{
    public static void Listen(Action onFightStart, Action onFightFail)
    {
        QelEventSystem.Ins.AddListener(Q_DungeonFightStart, onFightStart);
        QelEventSystem.Ins.AddListener(Q_DungeonFightFail, onFightFail);
    }

    public static void StopListening(Action onFightStart, Action onFightFail)
    {
        QelEventSystem.Ins.RemoveListener(Q_DungeonFightStart, onFightStart);
        QelEventSystem.Ins.RemoveListener(Q_DungeonFightFail, onFightFail);
    }
}
