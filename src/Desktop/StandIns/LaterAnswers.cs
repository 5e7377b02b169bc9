namespace Anvilmarch.Desktop;

/// <summary>Lets a stand-in answer as a real service does: on a later frame, by the unscaled clock.</summary>
public sealed class LaterAnswers : IWorldSystem
{
    private readonly PriorityQueue<Action, (double Due, long Order)> waiting = new();
    private long asked;

    public StepPhase Phase => StepPhase.Input;

    public static void Post(Action answer, float realSeconds = 0)
    {
        var answers = World.Current.Service<LaterAnswers>();
        answers.waiting.Enqueue(answer, (Clock.RealTime + realSeconds, answers.asked++));
    }

    public void Step()
    {
        while (waiting.TryPeek(out _, out var next) && next.Due < Clock.RealTime)
            waiting.Dequeue()();
    }
}
