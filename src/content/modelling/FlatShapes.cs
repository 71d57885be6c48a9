namespace Whistlestop.Content.Modelling;

/// <summary>Flat-sided shapes. A bevelled box costs 44 triangles and a plain one 12, less what is hidden.</summary>
public static class FlatShapes
{
    private const float DefaultBevel = 0.025f;
    private const float LargestBevelShare = 0.45f;

    /// <summary>A bevelled box by its centre and size.</summary>
    public static void Box(this ModelBuilder m, Vector3 center, Vector3 size, Color color, float bevel = DefaultBevel)
    {
        var half = Vector3.Abs(size) / 2;
        if (bevel <= 0)
        {
            m.Slab(center - half, center + half, color);
            return;
        }

        bevel = MathF.Min(bevel, 2 * LargestBevelShare * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);

        // Each corner has a point on each of its three sides. Sharing their normals makes the bevel look round.
        var first = m.Vertices.Length;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Axis(axis) * sign;
                m.Point(center + inner * sign + normal * bevel, normal, color);
            }

            m.Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
            {
                m.Face(On(side, axis), On(side | u, axis), On(side | u | v, axis), On(side | v, axis));
            }

            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
            {
                m.Face(On(edge, second), On(edge, third), On(edge | along, third), On(edge | along, second));
            }
        }

        int On(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A bevelled box between two opposite corners.</summary>
    public static void Block(this ModelBuilder m, Vector3 min, Vector3 max, Color color, float bevel = DefaultBevel) =>
        m.Box((min + max) / 2, max - min, color, bevel);

    /// <summary>A square-sectioned bar between two points.</summary>
    public static void Beam(this ModelBuilder m, Vector3 from, Vector3 to, float width, Color color, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        using var place = m.Along(from, to);
        m.Box(new(0, length / 2, 0), new(width, length, width), color, bevel);
    }

    /// <summary>A plain box between two opposite corners; <paramref name="cell"/> is as for a quad.</summary>
    public static void Slab(this ModelBuilder m, Vector3 min, Vector3 max, Color color, float cell = 0)
    {
        (min, max) = (Vector3.Min(min, max), Vector3.Max(min, max));
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (Axis((axis + 1) % 3) * (max - min), Axis((axis + 2) % 3) * (max - min));
            m.Quad(min, u, v, color, cell);
            m.Quad(max, -v, -u, color, cell);
        }
    }

    /// <summary>A rectangle at depth <paramref name="z"/> that faces the camera.</summary>
    public static void Panel(this ModelBuilder m, Vector2 min, Vector2 max, float z, Color color, float cell = 0) =>
        m.Quad(new(min, z), new(max.X - min.X, 0, 0), new(0, max.Y - min.Y, 0), color, cell);

    /// <summary>
    /// A one-sided parallelogram from its bottom left corner, as its viewer sees it, with a whole texture over it.
    /// Shading is baked at vertices, so a large surface should be cut into cells about <paramref name="cell"/> wide.
    /// </summary>
    public static void Quad(this ModelBuilder m, Vector3 corner, Vector3 right, Vector3 up, Color color, float cell = 0)
    {
        var normal = Vector3.Cross(up.Normalized(), right.Normalized());
        var (columns, rows) = (Cells(right), Cells(up));
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                var point = m.Point(corner + right * uv.X + up * uv.Y, normal, color, uv);
                if (row > 0 && column > 0)
                {
                    m.Face(point, point - 1, point - columns - 2, point - columns - 1);
                }
            }
        }

        int Cells(Vector3 side) => cell > 0 ? Math.Max(1, (int)MathF.Round(side.Length() / cell)) : 1;
    }

    /// <summary>An outline in x and y, concave or not and in either order, filled to face the camera.</summary>
    public static void Polygon(this ModelBuilder m, ReadOnlySpan<Vector2> outline, float z, Color color) =>
        Fill(m, outline, z, -Vector3.UnitZ, color);

    /// <summary>Such an outline made solid between two depths.</summary>
    public static void Extrude(this ModelBuilder m, ReadOnlySpan<Vector2> outline, float nearZ, float farZ, Color color)
    {
        Fill(m, outline, MathF.Min(nearZ, farZ), -Vector3.UnitZ, color);
        Fill(m, outline, MathF.Max(nearZ, farZ), Vector3.UnitZ, color);
        var turn = Outlines.Turn(outline);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var normal = new Vector3(to.Y - from.Y, from.X - to.X, 0).Normalized() * turn;
            m.Face(
                m.Point(new(from, nearZ), normal, color),
                m.Point(new(to, nearZ), normal, color),
                m.Point(new(to, farZ), normal, color),
                m.Point(new(from, farZ), normal, color));
        }
    }

    private static void Fill(ModelBuilder m, ReadOnlySpan<Vector2> outline, float z, Vector3 normal, Color color)
    {
        var first = m.Vertices.Length;
        foreach (var point in outline)
        {
            m.Point(new(point, z), normal, color);
        }

        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            m.Triangle(first + a, first + b, first + c);
        }
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);
}
