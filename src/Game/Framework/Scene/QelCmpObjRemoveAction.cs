namespace Anvilmarch.Game;

/// <summary>Calls back when its object is destroyed.</summary>
public sealed class QelCmpObjRemoveAction : Component
{
    public Action<QelCmpObjRemoveAction>? removeAction;

    protected override void OnDestroy() => removeAction?.Invoke(this);
}
