/*
 * Splits a mesh into a grid of smaller ones, a column per 6 units of x and a row per storey.
 * Triangles are grouped by their centre and stay whole, so a chunk may overhang its cell, and
 * vertices shared across a seam are copied into both.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Stops.Building;

/// <summary>Cuts a large mesh up, so that the camera can skip most of it.</summary>
internal static class MeshChunks
{
    private const float ChunkWidth = 6;

    public static IReadOnlyList<Mesh> Cut(Mesh whole) =>
    [
        .. Enumerable.Range(0, whole.Indices.Length / 3)
            .GroupBy(triangle => ChunkOf(whole, triangle))
            .Select(chunk => Extract(whole, $"{whole.Name} {chunk.Key}", chunk)),
    ];

    private static ReadOnlySpan<int> CornersOf(Mesh mesh, int triangle) => mesh.Indices.Slice(3 * triangle, 3);

    private static (int Column, int Row) ChunkOf(Mesh whole, int triangle)
    {
        var center = Vector3.Zero;
        foreach (var index in CornersOf(whole, triangle))
        {
            center += whole.Vertices[index].Position / 3;
        }

        // Floor keeps x = -1 in column -1, where a plain cast would merge it into column 0.
        return ((int)MathF.Floor(center.X / ChunkWidth), (int)(center.Y / StopLayout.StoreyHeight));
    }

    private static Mesh Extract(Mesh whole, string name, IEnumerable<int> triangles)
    {
        var places = new OrderedDictionary<int, int>();
        var indices = new List<int>();
        foreach (var triangle in triangles)
        {
            foreach (var index in CornersOf(whole, triangle))
            {
                // A vertex's new index is its order of first use: 40, 41, 42, 40, 42, 43 becomes
                // 0, 1, 2, 0, 2, 3.
                places.TryAdd(index, places.Count);
                indices.Add(places[index]);
            }
        }

        return new Mesh(name, [.. places.Keys.Select(index => whole.Vertices[index])], [.. indices]);
    }
}
