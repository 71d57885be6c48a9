namespace Whistlestop.Platform.Rendering;

/// <summary>
/// Immutable triangles. The front of a triangle (a, b, c) is the side that Cross(b − a, c − a) points to: clockwise
/// as the camera sees it.
/// </summary>
public sealed class Mesh(string name, Vertex[] vertices, int[] indices) : Asset(name)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Measure(vertices);

    /// <summary>For each bone of a skinned mesh, the inverse of its rest pose in the mesh's space.</summary>
    public IReadOnlyList<Matrix4x4> BindPoses { get; init; } = [];

    public static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }
}
