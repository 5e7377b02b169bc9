namespace Anvilmarch.Game;

/// <summary>Strips the placeholder mesh from a marker.</summary>
public sealed class QelRemoveCube : Component
{
    protected override void OnEnable()
    {
        Object.Get<MeshView>()?.Destroy();
        Destroy();
    }
}
