namespace Anvilmarch.Game;

/// <summary>The base of the game's objects in the 3D world. Its listeners and tweens end when it is destroyed.</summary>
public class Qel3DBaseObject : QelOwningComponent
{
    /// <summary>Runs once when the object is destroyed, before its own clean-up.</summary>
    public Action<Qel3DBaseObject>? removeAction;

    /// <summary>Called by the object's owner with the owner's frame time; the engine never calls it.</summary>
    public virtual void QUpdate(float dt)
    {
    }

    /// <summary>Called by the object's owner once it has set the object up.</summary>
    public virtual void ManualInit()
    {
    }

    protected virtual void OnScriptInit()
    {
    }

    protected virtual void OnStartEnd()
    {
    }

    protected virtual void OnStartDestroy()
    {
    }

    protected override void OnWake() => OnScriptInit();

    protected override void OnStart() => OnStartEnd();

    protected override void OnDestroy()
    {
        removeAction?.Invoke(this);
        removeAction = null;
        OnStartDestroy();
        OnCleanAllEvent();
        OnCleanAllTween();
    }
}
