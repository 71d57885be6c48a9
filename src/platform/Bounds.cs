namespace Whistlestop.Platform;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds At(Vector3 point) => new(point, point);

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Including(Vector3 point) => Including(At(point));

    /// <summary>Larger by the margin on every side.</summary>
    public Bounds Grown(Vector3 margin) => new(Min - margin, Max + margin);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    /// <summary>The smallest box around this one after it has been moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return At(center).Grown(reach);
    }
}
