/*
 * Builds each kind of solid with ModelBuilder and compares the volume enclosed by its triangles
 * with the volume known from geometry. Solids pairs each build call with that volume, and
 * SignedVolume adds up the tetrahedra between the origin and each triangle. For a closed mesh the
 * sum does not depend on where the solid stands or how it is turned.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Tests.Content.Modelling;

public sealed class ModelBuilderTests
{
    private static readonly Color White = Color.White;
    /// <summary>
    /// Counterclockwise, with an area of 2 × 2 - 1 × 1 = 3; extruded from 1 to 3 it encloses 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    private static readonly Dictionary<string, (Action<ModelBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3), White), 6),
        ["slab"] = (m => m.Slab(Vector3.Zero, new(1, 2, 3), White, cell: 0.5f), 6),
        ["beam"] = (m => m.Beam(Vector3.Zero, new(3, 4, 0), 1, White), 5),
        ["cylinder"] = (m => m.Cylinder(Vector3.Zero, new(0, 3, 4), 1, White, 48), 5 * MathF.PI),
        ["cone"] = (m => m.Cone(Vector3.Zero, new(0, -3, 0), 1, White, 48), MathF.PI),
        ["ellipsoid"] = (m => m.Ellipsoid(Vector3.One, new(1, 2, 3), White, 48), 8 * MathF.PI),
        ["torus"] = (m => m.Torus(Vector3.One, Vector3.UnitZ, 2, 1, White, 48, 48), 4 * MathF.PI * MathF.PI),
        ["concave outline"] = (m => m.Extrude(Ell, 1, 3, White), 6),
        ["clockwise outline"] = (m => m.Extrude([.. Enumerable.Reverse(Ell)], 1, 3, White), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_wound_outward_even_in_a_mirror(string name)
    {
        var (add, volume) = Solids[name];
        foreach (var side in new[] { 1, -1 })
        {
            var m = new ModelBuilder();
            // A scale of -1 along x reverses every triangle, so the sum would come out negative
            // unless the builder turned the winding back.
            using (m.At(new(3, 4, 5), Rotations.Euler(10, 20, 30), new(side, 1, 1)))
            {
                add(m);
            }

            // Round solids have flat facets: a 48-sided polygon has about 0.3% less area than its
            // circle, well within the 2% allowed.
            Assert.Equal(volume, SignedVolume(m.Build(name)), volume * 0.02f);
        }
    }

    /// <summary>A missing or inward triangle takes its share out of the sum.</summary>
    private static float SignedVolume(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
