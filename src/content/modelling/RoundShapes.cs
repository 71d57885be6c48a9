namespace Whistlestop.Content.Modelling;

/// <summary>Turned shapes. Each stretch of a profile costs two triangles a segment, or one at the axis.</summary>
public static class RoundShapes
{
    /// <summary>A profile that bends by more than about 50° keeps a sharp edge there.</summary>
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Go up the outside; begin and end at radius 0 to
    /// close it. A part turn starts at +x and goes toward +z.
    /// </summary>
    public static void Lathe(
        this ModelBuilder m, ReadOnlySpan<Vector2> profile, Color color, int segments = 10, float degrees = 360) =>
        Turn(m, profile, [], color, segments, degrees);

    /// <summary>A closed cylinder, tapered if it is given an <paramref name="endRadius"/>.</summary>
    public static void Cylinder(
        this ModelBuilder m, Vector3 from, Vector3 to, float radius, Color color, int segments = 10,
        float? endRadius = null)
    {
        var length = Vector3.Distance(from, to);
        using var place = m.Along(from, to);
        m.Lathe([new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)], color, segments);
    }

    /// <summary>A cheap cylinder with open ends, for rails, pipes and spokes.</summary>
    public static void Rod(this ModelBuilder m, Vector3 from, Vector3 to, float radius, Color color, int segments = 5)
    {
        using var place = m.Along(from, to);
        m.Lathe([new(radius, 0), new(radius, Vector3.Distance(from, to))], color, segments);
    }

    public static void Cone(
        this ModelBuilder m, Vector3 foot, Vector3 tip, float radius, Color color, int segments = 8) =>
        m.Cylinder(foot, tip, radius, color, segments, endRadius: 0);

    public static void Ball(this ModelBuilder m, Vector3 center, float radius, Color color, int segments = 8) =>
        m.Ellipsoid(center, new(radius), color, segments);

    /// <summary>Costs about <paramref name="segments"/> squared triangles.</summary>
    public static void Ellipsoid(this ModelBuilder m, Vector3 center, Vector3 radii, Color color, int segments = 8)
    {
        var rings = Math.Max(2, (segments + 1) / 2);
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / rings);
            profile[i] = new(sin, -cos);
        }

        using var place = m.At(center, scale: radii);
        Turn(m, profile, profile, color, segments, 360);
    }

    /// <summary>
    /// A ring around <paramref name="axis"/>, or with fewer <paramref name="degrees"/> an open arc, which hangs below
    /// a level axis.
    /// </summary>
    public static void Torus(
        this ModelBuilder m, Vector3 center, Vector3 axis, float radius, float tubeRadius, Color color,
        int segments = 12, int sides = 5, float degrees = 360)
    {
        Span<Vector2> profile = stackalloc Vector2[sides + 1];
        Span<Vector2> normals = stackalloc Vector2[sides + 1];
        for (var i = 0; i <= sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            normals[i] = new(cos, sin);
            profile[i] = new Vector2(radius, 0) + normals[i] * tubeRadius;
        }

        using var place = m.Along(center, center + axis);
        Turn(m, profile, normals, color, segments, degrees);
    }

    private static void Turn(
        ModelBuilder m, ReadOnlySpan<Vector2> profile, ReadOnlySpan<Vector2> normals, Color color, int segments,
        float degrees)
    {
        var (ring, ringNormal) = (-1, Vector2.Zero);
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            if (profile[i] == profile[i + 1])
            {
                ring = -1;
                continue;
            }

            var startNormal = normals.IsEmpty ? NormalAt(profile, i, i - 1) : normals[i];
            var start = ring >= 0 && startNormal == ringNormal ? ring : Ring(profile[i], startNormal);
            ringNormal = normals.IsEmpty ? NormalAt(profile, i, i + 1) : normals[i + 1];
            ring = Ring(profile[i + 1], ringNormal);
            for (var s = 0; s < segments; s++)
            {
                m.Face(start + s, start + s + 1, ring + s + 1, ring + s);
            }
        }

        int Ring(Vector2 point, Vector2 normal)
        {
            var first = m.Vertices.Length;
            for (var s = 0; s <= segments; s++)
            {
                var (sin, cos) = float.SinCosPi(degrees / 180 * s / segments);
                var around = new Vector3(cos, 1, sin);
                m.Point(around * new Vector3(point, point.X), around * new Vector3(normal, normal.X), color);
            }

            return first;
        }
    }

    /// <summary>The normal of one stretch of a profile at the end it shares with a neighbouring stretch.</summary>
    private static Vector2 NormalAt(ReadOnlySpan<Vector2> profile, int stretch, int neighbour)
    {
        var own = Outward(profile[stretch + 1] - profile[stretch]);
        if (neighbour < 0 || neighbour + 1 >= profile.Length || profile[neighbour] == profile[neighbour + 1])
        {
            return own;
        }

        var other = Outward(profile[neighbour + 1] - profile[neighbour]);
        return Vector2.Dot(own, other) > CreaseCosine ? Vector2.Normalize(own + other) : own;

        static Vector2 Outward(Vector2 along) => Vector2.Normalize(new(along.Y, -along.X));
    }
}
