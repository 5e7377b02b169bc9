namespace Anvilmarch.Game;

/// <summary>Sorts its particles, and those of its direct children, just above the canvas they are on.</summary>
public sealed class QelCmpEffectAutoOrder : Component
{
    protected override void OnStart()
    {
        var order = 0;
        if (Object.Parent?.GetInParents<UiCanvas>() is { } canvas)
        {
            order = canvas.SortingOrder + 1;
            Object.Get<ParticleEmitter>()?.SortingOrder = order;
        }

        foreach (var child in Object.Children)
            child.Get<ParticleEmitter>()?.SortingOrder = order;
    }
}
