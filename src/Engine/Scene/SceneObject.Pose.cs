namespace Anvilmarch.Engine;

// Position, rotation and scale. The world matrix, its inverse and the world rotation are worked out on demand and kept
// until something above moves.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isMatrixStale = true;
    private Matrix4x4 inverseMatrix;
    private bool hasInverse;
    private bool isInverseStale = true;
    private Quaternion rotation;
    private bool isRotationStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Place(value);
            Rect?.FollowLocalPosition();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isRotationStale)
                (rotation, isRotationStale) = (Parent is null ? localRotation : Parent.Rotation * localRotation, false);
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact only while no scaled parent is skewed by a turn.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
                RebuildMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>
    /// Whether the world matrix can be undone, which an axis that is scaled to nothing prevents; if so, the kept
    /// <see cref="inverseMatrix"/> is up to date.
    /// </summary>
    private bool HasInverse
    {
        get
        {
            if (isInverseStale)
            {
                hasInverse = Matrix4x4.Invert(WorldMatrix, out inverseMatrix);
                isInverseStale = false;
            }
            return hasInverse;
        }
    }

    /// <summary>
    /// The local pose, set without telling the rectangle: a clip borrows it for a frame and puts it back exactly.
    /// </summary>
    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) Pose
    {
        get => (localPosition, localRotation, localScale);
        set
        {
            (localPosition, localRotation, localScale) = value;
            Moved();
        }
    }

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            Position = value.Position;
            Rotation = value.Rotation;
            LocalScale = Divide(value.Scale, Parent?.WorldScale ?? Vector3.One, whereFlat: localScale);
        }
    }

    /// <summary>Turns the object so that its +Z points at a world point; a point on the object changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var position = Position;
        if (!point.IsNear(position))
            Rotation = Rotations.Facing(point - position);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>A world point in this object's space. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoing the kept matrix is far cheaper than undoing every level above; only a flat axis defeats it.
        if (HasInverse)
            return Vector3.Transform(world, inverseMatrix);

        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        var unturned = Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation));
        return Divide(unturned, localScale, whereFlat: Vector3.Zero);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    /// <summary>Sets the local position without telling the rectangle, which is who asks.</summary>
    internal void Place(Vector3 position)
    {
        localPosition = position;
        Moved();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whereFlat) => new(
        scale.X == 0 ? whereFlat.X : value.X / scale.X,
        scale.Y == 0 ? whereFlat.Y : value.Y / scale.Y,
        scale.Z == 0 ? whereFlat.Z : value.Z / scale.Z);

    private void Moved()
    {
        // Below a stale object everything is stale already: what is kept below was worked out from what is kept above.
        if (isMatrixStale && isRotationStale)
            return;
        (isMatrixStale, isInverseStale, isRotationStale) = (true, true, true);
        foreach (var child in children)
            child.Moved();
    }

    private void RebuildMatrix()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        isMatrixStale = false;
    }
}
