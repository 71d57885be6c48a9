using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Stops.Building;

/// <summary>Cuts a large mesh up, so that the camera can skip most of it.</summary>
internal static class MeshChunks
{
    private const float ChunkWidth = 6;

    public static IReadOnlyList<Mesh> Cut(Mesh whole) =>
    [
        .. whole.Indices.ToArray().Chunk(3)
            .GroupBy(triangle => ChunkOf(whole, triangle))
            .Select(chunk => Extract(whole, $"{whole.Name} {chunk.Key}", chunk.SelectMany(triangle => triangle))),
    ];

    private static (int Column, int Row) ChunkOf(Mesh whole, int[] triangle)
    {
        var center = triangle.Aggregate(Vector3.Zero, (sum, index) => sum + whole.Vertices[index].Position) / 3;
        return ((int)MathF.Floor(center.X / ChunkWidth), (int)(center.Y / StopLayout.StoreyHeight));
    }

    private static Mesh Extract(Mesh whole, string name, IEnumerable<int> indices)
    {
        var kept = new OrderedDictionary<int, Vertex>();
        var renumbered = new List<int>();
        foreach (var index in indices)
        {
            kept.TryAdd(index, whole.Vertices[index], out var place);
            renumbered.Add(place);
        }

        return new Mesh(name, [.. kept.Values], [.. renumbered]);
    }
}
