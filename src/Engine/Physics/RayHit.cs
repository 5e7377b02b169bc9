namespace Anvilmarch.Engine;

/// <summary>A volume that a ray met, and where.</summary>
public readonly record struct RayHit(Volume Volume, Vector3 Point, float Distance)
{
    public SceneObject Object => Volume.Object;
}
