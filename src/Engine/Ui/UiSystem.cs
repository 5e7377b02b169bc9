namespace Anvilmarch.Engine;

/// <summary>The interface of one world: its canvases, its pointer and the layouts that wait to be resolved.</summary>
public sealed class UiSystem : IWorldSystem
{
    private readonly List<UiCanvas> canvases = [];
    private readonly PointerRouter pointer = new();

    public static UiSystem Current => World.Current.Service<UiSystem>();

    /// <summary>The field that typed text goes to.</summary>
    public UiTextField? Focus { get; internal set; }

    StepPhase IWorldSystem.Phase => StepPhase.Input;

    internal LayoutQueue Layouts { get; } = new();

    /// <summary>The enabled canvases, the lowest first, with their layout up to date.</summary>
    public IReadOnlyList<UiCanvas> CanvasesInOrder()
    {
        Layouts.Resolve();
        // An insertion sort: it is stable, and free for a list that is nearly always in order.
        for (var next = 1; next < canvases.Count; next++)
        {
            for (var index = next; index > 0 && canvases[index - 1].SortingOrder > canvases[index].SortingOrder; index--)
                (canvases[index - 1], canvases[index]) = (canvases[index], canvases[index - 1]);
        }
        return canvases;
    }

    void IWorldSystem.Step()
    {
        Layouts.Resolve();
        pointer.Step();
    }

    internal void Add(UiCanvas canvas) => canvases.Add(canvas);

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);
}
