namespace Anvilmarch.Engine;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>The smallest such box that holds this one once it is moved by the matrix.</summary>
    public Box3 Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new Box3(center - reach, center + reach);
    }

    public bool Overlaps(in Box3 other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
