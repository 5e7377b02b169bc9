namespace Anvilmarch.Game;

/// <summary>Lets its object survive scene loads.</summary>
public sealed class QelCmpDontDestroy : Component
{
    protected override void OnStart() => Object.KeepAcrossScenes();
}
