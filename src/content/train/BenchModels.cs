/*
 * Models two benches that share a body. FirstAid and Gunsmith each get a half-finished builder
 * from Cabinet, with drawers, worktop and back board in their own colors, add what lies on the top
 * or hangs on the board, and build the mesh with the same Shading. The origin is at the foot of
 * the bench, in the middle, and the front faces toward -z, so a smaller z is nearer the viewer.
 */
using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainColors;

namespace Whistlestop.Content.Train;

/// <summary>The two benches at which upgrades are bought.</summary>
internal static class BenchModels
{
    private const float TopY = 0.62f;
    /// <summary>
    /// The face of the back board. Things hung on it are placed from here, so they move along if it
    /// changes.
    /// </summary>
    private const float BoardZ = 0.14f;

    private static readonly Shading Shading = new()
    {
        CornerReach = 0.2f,
        CornerDarkness = 0.2f,
        Lamps = [new(new(0, 1.5f, -0.6f), Reach: 1.8f, Strength: 0.45f)],
    };

    public static Mesh FirstAid()
    {
        var m = Cabinet(Ivory, Steel, Palette.Cream, Palette.Health.Shaded(0.75f));
        using (m.Glowing(0.5f))
        {
            // The two bars of the cross differ in depth, 0.08 and 0.1, which puts their fronts at
            // z 0.10 and 0.09. With equal depths the faces would share a plane where the bars
            // cross.
            m.Box(new(0, 1.2f, BoardZ), new(0.48f, 0.16f, 0.08f), Palette.Health.Shaded(0.9f));
            m.Box(new(0, 1.2f, BoardZ), new(0.16f, 0.48f, 0.1f), Palette.Health.Shaded(0.9f));
        }

        AddBottle(m, new(-0.46f, TopY, -0.08f), 1, Palette.Health);
        AddBottle(m, new(-0.28f, TopY, -0.16f), 0.75f, Palette.Danger);
        // The lift of 0.11 equals the radius of the weights, so they rest on the worktop.
        using (m.At(0.26f, TopY + 0.11f, -0.14f))
        {
            m.Rod(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.028f, Steel);
            m.Cylinder(new(-0.23f, 0, 0), new(-0.12f, 0, 0), 0.11f, Iron, 8);
            m.Cylinder(new(0.12f, 0, 0), new(0.23f, 0, 0), 0.11f, Iron, 8);
        }

        return m.Build("First-aid bench", Shading);
    }

    public static Mesh Gunsmith()
    {
        var m = Cabinet(Oxblood, Timber, Canvas.Shaded(1.1f), DarkTimber);
        // The origin lies 0.02 in front of the board, and the slabs reach back by 0.02, so they
        // just touch it. The extruded piece reaches back 0.03 and sinks in by 0.01.
        using (m.At(0, 1.33f, BoardZ - 0.02f))
        {
            m.Extrude(
                [new(-0.45f, 0.02f), new(-0.45f, -0.14f), new(-0.2f, -0.05f), new(0.18f, -0.03f), new(0.18f, 0.03f)],
                -0.03f, 0.03f, Rust.Shaded(0.8f));
            m.Slab(new(-0.18f, 0.01f, -0.04f), new(0.46f, 0.06f, 0.02f), Soot);
            m.Slab(new(-0.14f, 0.08f, -0.04f), new(0.1f, 0.125f, 0.02f), Iron);
        }

        using (m.At(0.02f, 1.06f, BoardZ - 0.02f))
        {
            m.Slab(new(-0.15f, -0.02f, -0.04f), new(0.2f, 0.07f, 0.02f), Soot);
            m.Beam(new(-0.09f, 0, 0), new(-0.15f, -0.17f, 0), 0.09f, Rust.Shaded(0.8f));
        }

        m.Box(new(-0.4f, TopY + 0.05f, -0.14f), new(0.14f, 0.1f, 0.14f), Iron, 0);
        // Its underside is at TopY + 0.095, a little below the top of the foot at TopY + 0.1, so
        // no gap shows between them.
        m.Box(new(-0.4f, TopY + 0.15f, -0.14f), new(0.3f, 0.11f, 0.16f), Slate);
        for (var round = 0; round < 3; round++)
        {
            // Disposed at the end of each pass, so the offsets do not add up: the rounds stand at
            // x 0.28, 0.38 and 0.48.
            using var place = m.At(0.28f + round * 0.1f, TopY, -0.16f);
            m.Lathe([new(0.036f, 0), new(0.036f, 0.13f), new(0, 0.21f)], Brass, 5);
        }

        return m.Build("Gunsmith's bench", Shading);
    }

    /// <summary>
    /// Returns the builder unbuilt, for the caller to add to and finish. The blocks overlap on
    /// purpose: the body ends at TopY - 0.06, inside a worktop that starts at TopY - 0.09.
    /// </summary>
    private static ModelBuilder Cabinet(Color body, Color top, Color board, Color trim)
    {
        var m = new ModelBuilder { Hidden = Faces.Back | Faces.Bottom };
        m.Block(new(-0.54f, 0, -0.26f), new(0.54f, TopY - 0.06f, 0.24f), body.Shaded(0.8f));
        m.Block(new(-0.6f, TopY - 0.09f, -0.32f), new(0.6f, TopY, 0.25f), top);
        m.Block(new(-0.57f, TopY - 0.02f, BoardZ + 0.02f), new(0.57f, 1.6f, 0.24f), trim, 0.04f);
        m.Panel(new(-0.5f, TopY + 0.06f), new(0.5f, 1.53f), BoardZ, board);
        for (var drawer = 0; drawer < 4; drawer++)
        {
            // The remainder picks the column and the whole-number division the row: drawer 3 gets
            // x 0.25 and y 0.39. The knob's z of -0.29 is the drawer's front face, half its depth
            // of 0.04 before the center.
            var center = new Vector3(drawer % 2 * 0.5f - 0.25f, drawer / 2 * 0.22f + 0.17f, -0.27f);
            m.Box(center, new(0.44f, 0.17f, 0.04f), body, 0);
            m.Stud(center with { Z = -0.29f }, Brass);
        }

        return m;
    }

    private static void AddBottle(ModelBuilder m, Vector3 foot, float scale, Color color)
    {
        // Scaling about the foot keeps a smaller bottle standing on the worktop: at 0.75 its
        // height of 0.29 becomes about 0.22.
        using var place = m.At(foot, scale: new(scale));
        m.Lathe([new(0.075f, 0), new(0.075f, 0.16f), new(0.03f, 0.21f), new(0.03f, 0.29f), new(0, 0.29f)], color, 6);
    }
}
