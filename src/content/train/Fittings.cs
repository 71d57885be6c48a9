/*
 * Adds small props to a ModelBuilder as extension methods, for the cars and the engine alike. Most
 * of them open a place at the given point and draw about it, so they combine with any place the
 * caller has open. The using declarations close that place on return, which leaves the builder as
 * it was.
 */
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Train.TrainColors;

namespace Whistlestop.Content.Train;

/// <summary>Small things found all over the train.</summary>
internal static class Fittings
{
    /// <summary>
    /// The centre is that of the glass, and the foot hangs 0.2 below it, so a lantern on a surface
    /// needs its centre about that much higher.
    /// </summary>
    public static void Lantern(this ModelBuilder m, Vector3 center)
    {
        using var place = m.At(center);
        m.Lathe([new(0.17f, 0.12f), new(0.03f, 0.25f)], Iron, 6);
        m.Lathe([new(0, -0.2f), new(0.11f, -0.17f), new(0.11f, -0.13f)], Brass, 6);
        // Comes after the metal parts, so that only the glass glows.
        using var glow = m.Glowing();
        m.Lathe([new(0.09f, -0.14f), new(0.135f, 0.13f)], Flame, 6);
    }

    /// <summary>A rivet on a surface that faces the camera.</summary>
    public static void Stud(this ModelBuilder m, Vector3 center, Color color, float radius = 0.04f)
    {
        // Turns the lathe's axis toward the camera, so that the profile's height becomes depth.
        // Four segments make it a small pyramid.
        using var place = m.Along(center, center - Vector3.UnitZ);
        m.Lathe([new(radius, 0), new(0, radius * 0.7f)], color, 4);
    }

    public static void Star(this ModelBuilder m, Vector3 center, float radius, Color color)
    {
        Span<Vector2> outline = stackalloc Vector2[10];
        for (var i = 0; i < outline.Length; i++)
        {
            // Ten points, 36 degrees apart. Sine goes to x and cosine to y, so the first points
            // straight up; odd ones are drawn in to 0.45 of the radius to form the notches.
            var (sin, cos) = float.SinCosPi(2f * i / outline.Length);
            outline[i] = center.AsVector2() + new Vector2(sin, cos) * radius * (i % 2 == 0 ? 1 : 0.45f);
        }

        m.Polygon(outline, center.Z, color);
    }

    /// <summary>A post with a brass knob.</summary>
    public static void Stanchion(this ModelBuilder m, Vector3 foot, float height)
    {
        var top = foot + new Vector3(0, height, 0);
        m.Rod(foot, top, 0.04f, Iron);
        m.Ball(top, 0.075f, Brass, 6);
    }

    public static void Crate(this ModelBuilder m, Vector3 foot, float size, float yaw)
    {
        // The crate is modelled one unit high and scaled, so its top is at foot.Y + size and
        // another can be stacked there.
        using var place = m.At(foot.X, foot.Y, foot.Z, yaw: yaw, scale: size);
        m.Slab(new(-0.46f, 0, -0.46f), new(0.46f, 0.97f, 0.46f), Timber.Shaded(0.85f));
        m.Slab(new(-0.5f, 0, -0.5f), new(0.5f, 0.16f, 0.5f), Timber.Shaded(1.15f));
        m.Block(new(-0.5f, 0.84f, -0.5f), new(0.5f, 1, 0.5f), Timber.Shaded(1.15f), 0.04f);
        m.Beam(new(-0.36f, 0.14f, -0.41f), new(0.36f, 0.86f, -0.41f), 0.15f, Timber.Shaded(1.1f));
    }

    public static void Barrel(this ModelBuilder m, Vector3 foot, Color color)
    {
        using var place = m.At(foot);
        m.Lathe([new(0.23f, 0), new(0.29f, 0.22f), new(0.29f, 0.46f), new(0.23f, 0.68f), new(0, 0.68f)], color, 8);
        m.Lathe([new(0.29f, 0.14f), new(0.305f, 0.21f)], Iron, 8);
        m.Lathe([new(0.305f, 0.47f), new(0.29f, 0.54f)], Iron, 8);
    }

    /// <summary>
    /// The foot is the middle of the underside. The straps are 0.03 larger than the case in height
    /// and depth, so they stand out 0.015 on each side.
    /// </summary>
    public static void Suitcase(this ModelBuilder m, Vector3 foot, Vector3 size, Color color)
    {
        using var place = m.At(foot);
        m.Box(new(0, size.Y / 2, 0), size, color, 0.04f);
        foreach (var side in (ReadOnlySpan<float>)[-0.27f, 0.27f])
        {
            m.Box(new(size.X * side, size.Y / 2, 0), new(0.06f, size.Y + 0.03f, size.Z + 0.03f), Canvas, 0);
        }
    }

    /// <summary>
    /// Width is measured between the middles of the arms, which add 0.045 at either end: a width of
    /// 1.4 takes up 1.49.
    /// </summary>
    public static void Seat(this ModelBuilder m, Vector3 foot, float width, Color cushion)
    {
        using var place = m.At(foot);
        var half = width / 2;
        m.Block(new(-half, 0.2f, -0.28f), new(half, 0.37f, 0.22f), cushion, 0.06f);
        m.Block(new(-half, 0.35f, 0.12f), new(half, 0.68f, 0.27f), cushion.Shaded(1.1f), 0.06f);
        foreach (var x in (ReadOnlySpan<float>)[-half, half])
        {
            m.Box(new(x, 0.24f, -0.02f), new(0.09f, 0.48f, 0.56f), DarkTimber, 0);
        }
    }
}
