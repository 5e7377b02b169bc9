namespace Anvilmarch.Desktop;

/// <summary>Holds a stand-in's answer back until the next frame, as a real service would.</summary>
public sealed class PlatformReplies : IWorldSystem
{
    private readonly Queue<(long Frame, Action Reply)> pending = new();

    public StepPhase Phase => StepPhase.Input;

    public static void Post(Action reply) => World.Current.Service<PlatformReplies>().pending.Enqueue((Clock.Frame, reply));

    public void Step()
    {
        while (pending.TryPeek(out var next) && next.Frame < Clock.Frame)
            Log.Guard(pending.Dequeue().Reply);
    }
}
