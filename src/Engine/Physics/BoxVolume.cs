/*
 * Meets a ray with a box by narrowing one stretch of the ray on each axis in turn.
 */
namespace Anvilmarch.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxVolume : Volume
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Vector3 HalfSize => Size / 2;

    protected override float? Meet(Vector3 origin, Vector3 direction)
    {
        var enter = 0f;
        var leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            if (!Slab.Narrow(origin[axis], direction[axis], -HalfSize[axis], HalfSize[axis], ref enter, ref leave))
                return null;
        }

        // Zero for a ray that starts inside, since the stretch begins at the origin.
        return enter;
    }
}
