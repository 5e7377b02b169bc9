namespace Anvilmarch.Engine;

/// <summary>One run of a game: its scene, its clocks and everything that would otherwise be static.</summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 60;

    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<IWorldSystem> systems = [];
    private object?[] slots = new object?[256];

    /// <summary>Makes a world and makes it the current one of this thread.</summary>
    public World(Host host)
    {
        Host = host;
        Random = new Random(host.Seed);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public static bool Exists => current is not null;

    public Host Host { get; }

    /// <summary>Where the platform puts what the player does; each step takes its share.</summary>
    public InputQueue Input { get; } = new();

    internal Random Random { get; }
    internal Timeline Timeline { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal LoadQueue Loads { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>
    /// Raised when a scene's objects are destroyed and the next scene, built, has not woken yet: the least that the
    /// world holds in a change of scene, and so the time for a platform to give back what the scene left.
    /// </summary>
    public event Action? SceneLeft;

    /// <summary>
    /// How long the loads of one step may take, those due after them, and the parts left of a scene, waiting for the next
    /// step in their order. Unlimited unless set, so that a run without a window completes each load on the same step
    /// every time.
    /// </summary>
    public TimeSpan? LoadsBudget
    {
        get => Loads.Budget;
        set => Loads.Budget = value;
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use and stepped if it is a system.</summary>
    public T Service<T>() where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var known))
            return (T)known;

        var service = new T();
        services.Add(typeof(T), service);
        if (service is IWorldSystem system)
            systems.Add(system);
        return service;
    }

    /// <summary>Runs one sixtieth of a second.</summary>
    public void Step()
    {
        current = this;
        Timeline.Advance();
        Input.Advance();
        Lifecycle.StartPending();
        StepSystems(StepPhase.Input);
        Lifecycle.Update();
        Loads.CompleteDue();
        Routines.Resume();
        Tweens.Advance(Timeline.DeltaTime);
        StepSystems(StepPhase.Movement);
        StepSystems(StepPhase.Physics);
        StepSystems(StepPhase.Animation);
        Lifecycle.LateUpdate();
        Graph.DestroyDoomed();
    }

    /// <summary>Tells the game that the player has left it; no step should run until <see cref="Resume"/>.</summary>
    public void Suspend()
    {
        Broadcast(Hook.FocusLost);
        Broadcast(Hook.Paused);
    }

    public void Resume(TimeSpan absence)
    {
        Timeline.SkipRealTime(absence);
        Broadcast(Hook.Unpaused);
        Broadcast(Hook.FocusGained);
    }

    public void Quit() => Broadcast(Hook.Quit);

    /// <summary>Makes this the world of the calling thread again.</summary>
    public void Enter() => current = this;

    /// <summary>Drops the world as a killed process would: no hook runs.</summary>
    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    internal void LeaveScene() => SceneLeft?.Invoke();

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    private void StepSystems(StepPhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase != phase)
                continue;
            try
            {
                systems[i].Step();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    private void Broadcast(Hook hook)
    {
        current = this;
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.HasWoken && component.IsAlive())
                component.Run(hook);
        }
    }
}
