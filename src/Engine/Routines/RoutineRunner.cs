/*
 * Start runs a routine to its first wait and lists it only if it is still running; Resume then
 * advances the list.
 */
namespace Anvilmarch.Engine;

/// <summary>Resumes a world's routines in the order in which they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routine.Advance(World.Current.Timeline, first: true);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Resume()
    {
        var now = World.Current.Timeline;
        // A step may start routines, which lengthens the list, so this loop goes by index.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Advance(now, first: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
