/*
 * Builds the mesh of one piece of track, 8 units long and centred on x 0, shaped so that copies
 * laid end to end join up. Build adds the bed, sleepers, loose stones and rails to a single
 * ModelBuilder, leaving the bed's grid to AddBed. The irregularities come from Scatter, which
 * depends only on an index, so the mesh is the same each time.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainColors;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

internal static class TrackModel
{
    private const int Sleepers = 10;
    private const int Stones = 36;
    private const float Half = TrackLength / 2;
    private const float BedY = GroundY + 0.08f;
    private const float SleeperTopY = RailTopY - 0.1f;

    private static readonly Color Ballast = Color.Hex(0x7C746C);

    public static Mesh Build()
    {
        var m = new ModelBuilder { Hidden = Faces.Back | Faces.Bottom };
        AddBed(m);
        for (var sleeper = 0; sleeper < Sleepers; sleeper++)
        {
            // Centres start half a pitch from the end: −3.6, −2.8 and so on to 3.6. The 0.4 left
            // at each end adds up to 0.8 across a join, the same as between neighbours.
            var x = (sleeper + 0.5f) * TrackLength / Sleepers - Half;
            using var place = m.At(x, 0, 0.07f * Scatter(sleeper), yaw: 1.5f * Scatter(sleeper + 3));
            var timber = DarkTimber.Varied(sleeper, 0.14f);
            m.Slab(new(-0.17f, BedY - 0.04f, -1.7f), new(0.17f, SleeperTopY, -RailZ), timber);
            m.Slab(new(-0.17f, BedY - 0.04f, -RailZ), new(0.17f, SleeperTopY, 1.7f), timber.Shaded(0.95f));
            m.Box(new(0, SleeperTopY, -RailZ - 0.05f), new(0.16f, 0.07f, 0.26f), Iron, 0);
        }

        for (var stone = 0; stone < Stones; stone++)
        {
            var size = 0.08f + 0.035f * Scatter(stone + 5);
            var x = (stone + 0.5f) * TrackLength / Stones - Half;
            using var place = m.At(x, GroundY + 0.02f, -2.05f + 0.3f * Scatter(stone), yaw: stone * 37);
            m.Lathe([new(size * 1.5f, 0), new(0, size * 1.2f)], Ballast.Varied(stone + 9, 0.25f), 5);
        }

        // The rails run the full length, so their end faces would only lie against those of the
        // next piece.
        using (m.Hiding(Faces.Left | Faces.Right))
        {
            foreach (var z in (ReadOnlySpan<float>)[-RailZ, RailZ])
            {
                m.Slab(new(-Half, SleeperTopY, z - 0.04f), new(Half, RailTopY - 0.04f, z + 0.04f), Rust.Shaded(0.7f));
                m.Slab(new(-Half, RailTopY - 0.04f, z - 0.07f), new(Half, RailTopY, z + 0.07f), Steel.Shaded(0.9f));
            }
        }

        return m.Build("Track");
    }

    private static void AddBed(ModelBuilder m)
    {
        const int columns = 16;

        // Darkest between the rails, where the oil drips.
        ReadOnlySpan<(float Z, float Y, float Shade)> rows =
            [(-2.4f, GroundY, 0.9f), (-1.85f, BedY, 1), (-1, BedY, 0.88f), (1, BedY, 0.85f), (2.2f, BedY, 0.9f)];
        for (var row = 0; row < rows.Length; row++)
        {
            var (z, y, shade) = rows[row];
            for (var column = 0; column <= columns; column++)
            {
                // The last column repeats the first, so that pieces meet without a seam.
                var color = Ballast.Shaded(shade).Varied(row * columns + column % columns, 0.09f);
                var point = m.Point(new(column * TrackLength / columns - Half, y, z), Vector3.UnitY, color);
                if (row > 0 && column > 0)
                {
                    // Relies on Point returning consecutive numbers, 17 to a row. Counting the
                    // bed's points from 0, point 18 joins 17, 0 and 1: its neighbour in this row
                    // and the two in the row before.
                    m.Face(point, point - 1, point - columns - 2, point - columns - 1);
                }
            }
        }
    }
}
