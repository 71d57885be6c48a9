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
        var bounds = vertices.IsEmpty ? default : Bounds.At(vertices[0].Position);
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
