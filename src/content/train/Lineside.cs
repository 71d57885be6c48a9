/*
 * Models one stretch of land that can be laid end to end with copies of itself. Build fills one
 * ModelBuilder with the ground, the undergrowth and the telegraph poles, and gathers shadows
 * separately in GroundStains. It returns the land cut into chunks and the shadows as a mesh of
 * their own, since the two are drawn with different materials. What crosses or touches the ends
 * must match at x = 0 and x = Length.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainColors;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>One repeat of the land that the track runs through, from x = 0: ground, plants and the telegraph.</summary>
internal sealed record Lineside(IReadOnlyList<Mesh> Chunks, Mesh Shadows)
{
    public const float Length = 26;
    public const float FarEdgeZ = 6;

    /// <summary>
    /// Makes each column 2 units wide.
    /// </summary>
    private const int Columns = 13;
    /// <summary>
    /// Has to divide Length evenly, so that the gap between poles is the same across a join.
    /// </summary>
    private const float PoleSpacing = Length / 2;
    private const float PoleZ = 3.4f;
    private const float PoleTopY = 5.9f;

    /// <summary>The last row is plain, to meet the nearest flat without a seam.</summary>
    private static readonly (float Z, float Shade, float Mottling)[] Rows =
    [
        (-14, 0.68f, 0), (-10, 0.84f, 0.05f), (-6.5f, 0.92f, 0.05f), (-4, 0.9f, 0.09f), (-2.9f, 1.04f, 0.1f),
        (-2, 0.9f, 0.04f), (2, 0.88f, 0.04f), (3.2f, 1.08f, 0.1f), (4.6f, 1, 0.1f), (FarEdgeZ, 1, 0),
    ];

    public static Lineside Build(Scenery scenery, Color ground)
    {
        var m = new ModelBuilder { Hidden = Faces.Back | Faces.Bottom };
        var stains = new GroundStains();
        AddGround(m, ground);
        new Undergrowth(m, stains, scenery, seed: (int)scenery).Lineside(new Stretch(0, Length));
        // Puts poles at 3.25 and 16.25, clear of both ends.
        for (var x = PoleSpacing / 4; x < Length; x += PoleSpacing)
        {
            stains.Shadow(new(x, GroundY, PoleZ), 0.4f);
            using var place = m.At(x, 0, PoleZ);
            AddPole(m);
        }

        return new Lineside(MeshChunks.Cut(m.Build($"{scenery} lineside")), stains.Build($"{scenery} shadows"));
    }

    private static void AddGround(ModelBuilder m, Color ground)
    {
        // Unlit, like the flats whose colour it continues.
        using var unlit = m.Glowing();
        foreach (var (row, (z, shade, mottling)) in Rows.Index())
        {
            for (var column = 0; column <= Columns; column++)
            {
                // The last column takes the colour of the first through the remainder, so that the
                // next copy joins without a visible edge.
                var color = ground.Shaded(shade).Varied(row * Columns + column % Columns, mottling);
                var point = m.Point(new(column * Length / Columns, GroundY, z), Vector3.UnitY, color);
                if (row > 0 && column > 0)
                {
                    // Points are numbered as they are added, 14 to a row. So point - 14 is the
                    // same column in the row before, and point - 15 its neighbour. The first row
                    // and column have nothing to join to.
                    m.Face(point, point - 1, point - Columns - 2, point - Columns - 1);
                }
            }
        }
    }

    private static void AddPole(ModelBuilder m)
    {
        m.Cylinder(new(0, GroundY, 0), new(0, PoleTopY, 0), 0.1f, DarkTimber, 6, endRadius: 0.07f);
        foreach (var y in (ReadOnlySpan<float>)[PoleTopY - 0.3f, PoleTopY - 0.75f])
        {
            m.Beam(new(-0.5f, y, -0.1f), new(0.5f, y, -0.1f), 0.09f, DarkTimber.Shaded(1.15f));
            m.Ball(new(-0.4f, y + 0.1f, -0.1f), 0.06f, Ivory, 5);
            m.Ball(new(0.4f, y + 0.1f, -0.1f), 0.06f, Ivory, 5);
            // Runs to the near insulator of the next pole. From the second pole it ends at 28.85,
            // past Length, just where the next copy has its first pole's insulator.
            AddWire(m, new(0.4f, y + 0.1f, -0.1f), new(PoleSpacing - 0.4f, y + 0.1f, -0.1f));
        }
    }

    private static void AddWire(ModelBuilder m, Vector3 from, Vector3 to)
    {
        const int spans = 10;
        const float sag = 0.4f;
        for (var span = 0; span < spans; span++)
        {
            m.Quad(At(span), At(span + 1) - At(span), Vector3.UnitY * 0.028f, Slate);
        }

        // The sag follows half a sine wave: nothing at either end, the full 0.4 at span 5. The
        // parameter is a float, so the division keeps its fraction.
        Vector3 At(float span) =>
            Vector3.Lerp(from, to, span / spans) - Vector3.UnitY * sag * float.SinPi(span / spans);
    }
}
