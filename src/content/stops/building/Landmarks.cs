/*
 * Models the tall or telling things that a stop is recognised by. The public methods share the
 * signature of the Landmark delegate, so they are interchangeable, and some ignore the style. Each
 * adds its shapes to the builder it is given, around a foot at the origin with the camera towards
 * negative z. Frames and glows opened with "using" apply to whatever is added until they are
 * disposed, so the order of statements matters. Trestle, Ladder and Leat are the shared or longer
 * parts.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Furnishing.Paints;

namespace Whistlestop.Content.Stops.Building;

/// <summary>Models one thing that a stop is known by, with its foot at the origin.</summary>
internal delegate void Landmark(ModelBuilder m, BuildingStyle style);

internal static class Landmarks
{
    /// <summary>It starts high enough to clear a ridge.</summary>
    public static void Chimney(ModelBuilder m, BuildingStyle style) => Rooftops.Chimney.Stand(m, new(0, 0.7f, -0.4f));

    public static void WeatherVane(ModelBuilder m, BuildingStyle style) =>
        Rooftops.WeatherVane.Stand(m, new(0, 1.55f, 0));

    public static void Smokestack(ModelBuilder m, BuildingStyle style)
    {
        style.Walls.Wrap(m, new(-0.9f, 0, -0.9f), new(0.9f, 2, 0.9f));
        m.Box(new(0, 2.05f, 0), new(2, 0.2f, 2), style.Masonry.Color);
        for (var drum = 0; drum < 5; drum++)
        {
            // Each drum narrows by 0.05 over its 1.5 of height, to the radius at which the next
            // one starts. The fifth runs from 8.1 to 9.6.
            var (y, radius) = (2.1f + drum * 1.5f, 0.75f - drum * 0.05f);
            var brick = style.Walls.Color.Shaded(1 - drum * 0.07f);
            m.Lathe([new(radius, y), new(radius - 0.05f, y + 1.5f)], brick);
            // The band keeps the drum's lower radius, so it stands proud of the tapering brick,
            // and its last point closes the top.
            m.Lathe([new(radius, y + 1.36f), new(radius, y + 1.5f), new(0, y + 1.5f)], Iron);
        }
    }

    public static void ClockTower(ModelBuilder m, BuildingStyle style)
    {
        // 0.02 in front of the wall, whose face is at -1.9, so that the clock isn't buried in it.
        const float faceZ = -1.92f;
        style.Walls.Wrap(m, new(-1.2f, 0, -1.9f), new(1.2f, 2.1f, 0.5f));
        m.Box(new(0, 2.15f, -0.7f), new(2.8f, 0.2f, 2.8f), style.Trim);
        // A lathe's radius reaches to its corners. Turned by 45 degrees, the four-sided roof lines
        // up with the slab, and its half-width of 1.8 × 0.71 = 1.27 stays within the slab's 1.4.
        using (m.At(0, 2.25f, -0.7f, yaw: 45))
        {
            m.Lathe([new(1.8f, 0), new(0.8f, 0.8f), new(0, 2.6f)], style.Roofing.Color, 4);
        }

        using var glow = m.Glowing(0.7f);
        Decorations.GreatClock.Stand(m, new(0, -0.9f, faceZ));
    }

    public static void WaterTower(ModelBuilder m, BuildingStyle style)
    {
        const float height = 2;
        Trestle(m, footWidth: 2.2f, topWidth: 1.6f, height, Oak);
        m.Box(new(0, height, 0), new(2, 0.12f, 2), Oak.Shaded(0.8f));
        Rooftops.WaterTank.Stand(m, new(0, height, 0));
        m.Rod(new(-0.7f, 3.3f, -0.3f), new(-1.7f, 2.8f, -0.3f), 0.11f, Tin, 6);
    }

    public static void WindPump(ModelBuilder m, BuildingStyle style)
    {
        Trestle(m, footWidth: 1.5f, topWidth: 0.25f, height: 4.2f, Tin.Shaded(0.75f));
        using var head = m.At(0, 4.3f, -0.35f, yaw: 20);
        m.Rod(new(0, 0, 0.2f), new(1.3f, 0, 0.6f), 0.04f, Iron);
        m.Polygon([new(0.9f, 0), new(1.8f, 0.35f), new(1.6f, 0), new(1.8f, -0.35f)], 0.5f, style.Roofing.Color);
        m.Ball(Vector3.Zero, 0.14f, Iron, 6);
        m.Torus(Vector3.Zero, Vector3.UnitZ, 0.6f, 0.025f, Iron, sides: 3);
        for (var sail = 0; sail < 12; sail++)
        {
            // Disposed on each pass, so every sail is turned from the same start. Otherwise the
            // angles would add up, and the third sail would stand at 0 + 30 + 60 = 90 degrees
            // instead of 60.
            using var place = m.At(0, 0, 0, roll: sail * 30);
            var color = sail % 2 == 0 ? Palette.Cream : Tin;
            m.Polygon([new(-0.03f, 0.15f), new(0.03f, 0.15f), new(0.18f, 1), new(-0.18f, 1)], -0.03f, color);
        }
    }

    public static void Silo(ModelBuilder m, BuildingStyle style)
    {
        const float radius = 1.15f;
        const int rings = 9;
        for (var ring = 0; ring < rings; ring++)
        {
            var color = Tin.Shaded(ring % 2 == 0 ? 1 : 0.92f);
            m.Lathe([new(radius, ring), new(radius, ring + 0.92f)], ring == 3 ? style.Walls.Color : color, 14);
            // The hoop fills the last 0.08 of the ring and is 0.02 wider, which covers the joint.
            m.Lathe([new(radius + 0.02f, ring + 0.92f), new(radius + 0.02f, ring + 1)], Tin.Shaded(0.65f), 14);
        }

        m.Lathe([new(radius + 0.1f, rings), new(0.85f, rings + 0.8f), new(0, rings + 1.3f)], style.Roofing.Color, 14);
        using (m.At(0, 0, 0, yaw: -28))
        {
            Ladder(m, rings, z: -radius - 0.08f);
        }

        var s = new Sketch(m);
        // A sketch's depth grows towards the camera, against the model's z, so this is the front
        // of the silo although the radius is positive.
        using var front = s.At(0, 0, radius);
        s.Block(-0.3f, 0.7f, 0.7f, 0.8f, 0.08f, style.Walls.Color, -0.2f);
        s.Wheel(-0.3f, 1.1f, 0.2f, 0.12f, Linen, 2);
    }

    public static void Headframe(ModelBuilder m, BuildingStyle style)
    {
        const float height = 7;
        Trestle(m, footWidth: 2.4f, topWidth: 1, height, style.Frame);
        m.Box(new(0, height, 0), new(1.7f, 0.16f, 1.5f), style.Trim);
        m.Beam(new(3.4f, 0, 0), new(0.4f, height, 0), 0.2f, style.Frame);
        var hub = new Vector3(0, height + 0.85f, -0.3f);
        m.Torus(hub, Vector3.UnitZ, 0.9f, 0.08f, style.Livery, 16, 4);
        // The rope drops from the wheel's edge: 0.9 is both its distance from the hub and the
        // radius of the rim.
        m.Rod(hub with { X = -0.9f }, new(-0.9f, 0, -0.3f), 0.025f, Iron, 4);
        // Each rod spans the full diameter, so four of them at 45 degrees make eight spokes.
        for (var spoke = 0; spoke < 4; spoke++)
        {
            using var place = m.At(hub, Rotations.Euler(0, 0, spoke * 45));
            m.Rod(new(0, -0.9f, 0), new(0, 0.9f, 0), 0.035f, Iron, 4);
        }
    }

    public static void LogPile(ModelBuilder m, BuildingStyle style)
    {
        using var size = m.At(0, 0, 0.6f, scale: 1.75f);
        Goods.Logs.Stand(m, Vector3.Zero);
    }

    public static void WaterWheel(ModelBuilder m, BuildingStyle style)
    {
        const float radius = 1.9f;
        // The paddles end 1.7 + 0.3 = 2.0 from the hub, which is 1.8 up, so the lowest dip below
        // the ground line into the pool.
        var hub = new Vector3(0, radius - 0.1f, 0);
        m.Cylinder(hub with { Z = -0.75f }, hub with { Z = 0.6f }, 0.25f, Iron, 8);
        m.Torus(hub with { Z = -0.5f }, Vector3.UnitZ, radius - 0.2f, 0.11f, Oak, 16, 4);
        m.Torus(hub with { Z = 0.4f }, Vector3.UnitZ, radius - 0.2f, 0.11f, Oak.Shaded(0.7f), 16, 4);
        for (var paddle = 0; paddle < 12; paddle++)
        {
            using var place = m.At(hub, Rotations.Euler(0, 0, paddle * 30 + 10));
            m.Box(new(0, radius - 0.2f, -0.05f), new(0.08f, 0.6f, 1.1f), style.Roofing.Color, 0);
            m.Beam(new(0, 0, -0.5f), new(0, radius - 0.2f, -0.5f), 0.09f, Oak);
        }

        Leat(m);
    }

    public static void Semaphore(ModelBuilder m, BuildingStyle style)
    {
        m.Cylinder(Vector3.Zero, new(0, 4.2f, 0), 0.11f, Palette.Cream.Shaded(0.85f), 6, endRadius: 0.07f);
        m.Cylinder(Vector3.Zero, new(0, 0.9f, 0), 0.14f, Iron, 6);
        m.Cone(new(0, 4.2f, 0), new(0, 4.6f, 0), 0.1f, style.Livery, 6);
        using var arm = m.At(0, 3.8f, -0.12f, roll: -25);
        m.Box(new(-0.5f, 0, 0), new(1.3f, 0.26f, 0.05f), Color.Hex(0xB5554A), 0.02f);
        // The arm's front face is at z -0.025, so the stripe lies just ahead of it.
        m.Panel(new(-0.92f, -0.12f), new(-0.74f, 0.12f), -0.035f, Palette.Cream);
        using var glow = m.Glowing();
        m.Ball(new(0.28f, 0, 0), 0.12f, Flame, 6);
    }

    /// <summary>The wheel's pool, and the winding way from there to the millrace.</summary>
    private static void Leat(ModelBuilder m)
    {
        var s = new Sketch(m);
        // Kept as a list because it is walked three times: along each bank and for the ripples.
        var course = new Stretch(-5.5f, 0.7f).Posts(0.35f).ToList();
        // Lays the drawing flat, just above the ground. The sketch wraps the same builder, so this
        // also turns the polygon that goes straight to it.
        using var ground = s.At(0, 0.01f, pitch: 90);
        using var unlit = s.Glowing();
        m.Polygon(
            [.. course.Select(z => Bank(z, 1)), .. course.Select(z => Bank(z, -1)).Reverse()],
            -Sketch.Skin, Forecourts.MillWater.Shaded(1.1f));
        foreach (var z in course)
        {
            var x = Bank(z, s.Between(-0.5f, 0.5f)).X;
            s.Line(x - 0.25f, z, x + s.Between(0, 0.4f), z, 0.06f, Sketch.Skin, Forecourts.MillWater.Shaded(1.45f));
        }

        // Side runs from -1 to 1 across the stream. The half-width is 1.75 at z = 0, by the wheel,
        // and narrows to 0.75 near z = -3.14.
        static Vector2 Bank(float z, float side) => new(0.3f * MathF.Sin(z) + side * (1.25f + 0.5f * MathF.Cos(z)), z);
    }

    private static void Ladder(ModelBuilder m, float height, float z)
    {
        const float halfWidth = 0.16f;
        foreach (var x in Sketch.Pair(halfWidth))
        {
            m.Rod(new(x, 0, z), new(x, height, z), 0.025f, Iron, 3);
        }

        foreach (var y in new Stretch(0, height).Posts(0.3f))
        {
            m.Panel(new(-halfWidth, y), new(halfWidth, y + 0.04f), z, Iron);
        }
    }

    /// <summary>Four leaning legs, braced on the side that the camera sees.</summary>
    private static void Trestle(ModelBuilder m, float footWidth, float topWidth, float height, Color color)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            // The rear legs are darker, to set them apart from the front ones.
            m.Beam(OnLeg(x, z, 0), OnLeg(x, z, height), 0.06f + footWidth * 0.04f, color.Shaded(z > 0 ? 0.75f : 1));
        }

        foreach (var (low, high) in new Stretch(0.2f, height).Cut(1.4f))
        {
            m.Beam(OnLeg(-1, -1, low), OnLeg(1, -1, high), 0.06f, color);
            m.Beam(OnLeg(1, -1, low), OnLeg(-1, -1, high), 0.05f, color);
            m.Beam(OnLeg(-1, -1, high), OnLeg(1, -1, high), 0.08f, color);
        }

        Vector3 OnLeg(float x, float z, float y)
        {
            // The height must not be zero. For a foot of 2.4, a top of 1 and a height of 7, the
            // legs at y 3.5 are 1.7 apart, so half is 0.85.
            var half = float.Lerp(footWidth, topWidth, y / height) / 2;
            return new(x * half, y, z * half);
        }
    }
}
