/*
 * Carries components from waiting to start to being updated. Enlist queues one that has not
 * started; StartPending starts it and hands it back to Enlist, which lists it for the updates its
 * type overrides. Update and LateUpdate run those lists and drop inactive entries. Bits in
 * ListedFor mirror list membership, so both must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Anvilmarch.Engine;

/// <summary>Starts and updates the running components, each in the order in which they were switched on.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, (bool Updates, bool UpdatesLate)> hooksByType = new();

    private readonly List<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> updatingLate = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Enlist(component, starting, Hook.Start);
            return;
        }

        var (updates, updatesLate) = hooksByType.GetOrAdd(component.GetType(),
            static type => (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate")));
        if (updates)
            Enlist(component, updating, Hook.Update);
        if (updatesLate)
            Enlist(component, updatingLate, Hook.LateUpdate);
    }

    /// <summary>Starts what was switched on in earlier frames; what these switch on waits for the next one.</summary>
    public void StartPending()
    {
        var due = starting.Count;
        for (var i = 0; i < due; i++)
        {
            var component = starting[i];
            // Cleared before the checks, because a skipped component whose bit stayed set could
            // never be listed again.
            component.ListedFor &= ~Bit(Hook.Start);
            if (!component.IsActiveAndEnabled || component.HasStarted)
                continue;
            component.Start();
            Enlist(component);
        }
        starting.RemoveRange(0, due);
    }

    public void Update() => RunAndPrune(updating, Hook.Update);

    public void LateUpdate() => RunAndPrune(updatingLate, Hook.LateUpdate);

    private static int Bit(Hook hook) => 1 << (int)hook;

    /// <summary>
    /// Reflection gives the most derived version, so the declaring type is Component only when no
    /// subclass overrides the hook.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private static void Enlist(Component component, List<Component> list, Hook hook)
    {
        if ((component.ListedFor & Bit(hook)) != 0)
            return;
        component.ListedFor |= Bit(hook);
        list.Add(component);
    }

    /// <summary>
    /// Packs active entries forwards, in order, while running them. With three due and the second
    /// inactive, the third moves to index 1 and one entry is removed at index 2. Entries added by a
    /// hook lie past due and first run in the next pass.
    /// </summary>
    private static void RunAndPrune(List<Component> list, Hook hook)
    {
        var due = list.Count;
        var kept = 0;
        for (var i = 0; i < due; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedFor &= ~Bit(hook);
                continue;
            }
            if (kept != i)
                list[kept] = component;
            kept++;
            component.Run(hook);
        }
        list.RemoveRange(kept, due - kept);
    }
}
