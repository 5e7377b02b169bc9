namespace Anvilmarch.Engine;

/// <summary>
/// Behaviour attached to a scene object. It wakes when its object is first active, starts in a later frame if it is
/// still active and enabled then, and updates from there on. A failing hook is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private World world = null!;
    private bool enabled = true;
    private bool isRunning;

    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    public bool IsActiveAndEnabled => isRunning;

    public bool HasWoken { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This component alone is to be destroyed at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Raised by one each time the object is switched off; a routine lives as long as it stays the same.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>The lists of <see cref="Lifecycle"/> that hold this component, one bit for each hook.</summary>
    internal int ListedFor { get; set; }

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        world.Graph.Doom(this);
    }

    public void DestroyNow()
    {
        End();
        Object.Detach(this);
    }

    /// <summary>
    /// Runs a routine up to its first wait now, and on from there in later frames. It stops when the object is switched
    /// off or this component is destroyed, and does not begin on an object that is off.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => world.Routines.Start(new Routine(this, steps, needsActiveObject: true));

    public void StopAllRoutines() => RoutineEra++;

    /// <summary>A timer in engine time. Unlike a routine it runs on while the object is off; it dies with the component.</summary>
    public Routine After(float seconds, Action action) =>
        world.Routines.Start(new Routine(this, Delayed(seconds, action), needsActiveObject: false));

    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs after every update, routine, tween and movement of the frame.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    /// <summary>A child of the object came, went, changed its place in the order, or was switched on or off.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>The object's rectangle changed its size.</summary>
    internal virtual void OnResized()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{Object.Path}\".");
        Object = owner;
        world = World.Current;
    }

    /// <summary>Runs whichever of wake, enable and disable the present state of the object calls for.</summary>
    internal void Refresh()
    {
        if (Object.IsDormant || IsDestroyed)
            return;

        if (!Object.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!HasWoken)
        {
            HasWoken = true;
            Run(Hook.Wake);
        }
        SetRunning(enabled && Object.ActiveInHierarchy && !IsDestroyed);
    }

    internal void Start()
    {
        HasStarted = true;
        Run(Hook.Start);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetRunning(false);
        if (HasWoken)
            Run(Hook.Destroy);
    }

    /// <summary>Calls the hook's method, and logs its failure. Every running component passes here in every step.</summary>
    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Paused or Hook.Unpaused: OnAppPause(hook == Hook.Paused); break;
                case Hook.FocusLost or Hook.FocusGained: OnAppFocus(hook == Hook.FocusGained); break;
                case Hook.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void SetRunning(bool running)
    {
        if (running == isRunning)
            return;
        isRunning = running;
        if (running)
            world.Lifecycle.Enlist(this);
        Run(running ? Hook.Enable : Hook.Disable);
    }
}
