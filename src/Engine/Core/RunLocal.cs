namespace Anvilmarch.Engine;

/// <summary>What would be a mutable static: one value for each world, so a restart forgets it.</summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private readonly int slot = RunLocalSlots.Next();

    /// <summary>A value that starts as its type's default.</summary>
    public RunLocal() : this(() => default!)
    {
    }

    public ref T Value => ref (World.Current.Slot(slot) as Cell ?? Fill()).Value;

    private Cell Fill()
    {
        var cell = new Cell { Value = initial() };
        World.Current.Slot(slot) = cell;
        return cell;
    }

    private sealed class Cell
    {
        public T Value = default!;
    }
}

internal static class RunLocalSlots
{
    private static int taken;

    public static int Next() => Interlocked.Increment(ref taken);
}
