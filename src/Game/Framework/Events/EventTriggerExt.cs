/*
 * Passes an event name and up to three values to the shared QelEventSystem; the sender only allows
 * the call syntax and is not passed on.
 */
namespace Anvilmarch.Game;

/// <summary>Lets any object raise an event on the bus.</summary>
public static class EventTriggerExt
{
    public static void QelTriggerEvent(this object sender, string name) => QelEventSystem.Ins.TriggerEvent(name);

    /// <summary>
    /// T is the compile-time type: a string held in an object variable misses an
    /// Action&lt;string&gt;.
    /// </summary>
    public static void QelTriggerEvent<T>(this object sender, string name, T a) => QelEventSystem.Ins.TriggerEvent(name, a);

    public static void QelTriggerEvent<T1, T2>(this object sender, string name, T1 a, T2 b) =>
        QelEventSystem.Ins.TriggerEvent(name, a, b);

    public static void QelTriggerEvent<T1, T2, T3>(this object sender, string name, T1 a, T2 b, T3 c) =>
        QelEventSystem.Ins.TriggerEvent(name, a, b, c);
}
