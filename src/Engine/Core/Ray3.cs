namespace Anvilmarch.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray3(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
