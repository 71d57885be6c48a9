using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Train.TrainColors;

namespace Whistlestop.Content.Stops.Building;

/// <summary>Bricks, boards, tiles or flagstones, laid in lapped courses at two triangles each.</summary>
/// <param name="Length">Of one piece, along its course.</param>
/// <param name="Width">Of a course.</param>
/// <param name="Variation">How far a piece's brightness may stray.</param>
/// <param name="Relief">How much darker a course is where the next one laps over it.</param>
internal sealed record Cladding(Color Color, float Length, float Width, float Variation, float Relief)
{
    /// <summary>Far under a pixel, but enough to close the pinholes between staggered courses.</summary>
    private const float Lap = 0.001f;

    /// <summary>Whether the courses run up the surface instead of across it.</summary>
    public bool IsUpright { get; init; }

    public static Cladding Bricks(uint rgb) => new(Color.Hex(rgb), 0.46f, 0.2f, 0.13f, 0.16f);

    public static Cladding Stones(uint rgb) => new(Color.Hex(rgb), 0.7f, 0.36f, 0.12f, 0.16f);

    public static Cladding Clapboards(uint rgb) => new(Color.Hex(rgb), 1.8f, 0.24f, 0.03f, 0.22f);

    public static Cladding Logs(uint rgb) => new(Color.Hex(rgb), 2.2f, 0.32f, 0.08f, 0.42f);

    public static Cladding Boards(uint rgb) => new(Color.Hex(rgb), 1.6f, 0.26f, 0.08f, 0.2f) { IsUpright = true };

    public static Cladding Sheets(uint rgb) => new(Color.Hex(rgb), 1.5f, 0.17f, 0.07f, 0.3f) { IsUpright = true };

    public static Cladding Plaster(uint rgb) => new(Color.Hex(rgb), 0.9f, 0.7f, 0.025f, 0.02f);

    public static Cladding Tiles(uint rgb) => new(Color.Hex(rgb), 0.5f, 0.36f, 0.08f, 0.3f);

    public static Cladding Planks(uint rgb) => new(Color.Hex(rgb), 1.3f, 0.4f, 0.08f, 0.14f);

    public static Cladding Flagstones(uint rgb) => new(Color.Hex(rgb), 0.8f, 0.55f, 0.07f, 0.1f);

    /// <summary>Covers a rectangle from its bottom left corner, as its viewer sees it.</summary>
    public void Cover(ModelBuilder m, Vector3 corner, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Cross(up, right).Normalized();
        var (along, across) = IsUpright ? (up, right) : (right, up);
        var (length, courses) = (along.Length(), MathF.Max(1, MathF.Round(across.Length() / Width)));
        var (forward, step) = (along / length, across / courses);
        var seed = (int)MathF.Abs(corner.X * 7 + corner.Y * 13) % 40;
        for (var course = 0; course < courses; course++)
        {
            var high = corner + step * (course + 1);
            var low = high - step - step.Normalized() * Lap;
            for (var (from, piece) = (course % 2 * Length / -2, 0); from < length; from += Length, piece++)
            {
                var (start, end) = (forward * MathF.Max(0, from), forward * MathF.Min(length, from + Length));
                var light = Color.Varied(seed + course * 11 + piece * 3, Variation).Shaded(1 + Relief / 3);
                var dark = light.Shaded(1 - Relief);
                m.Face(
                    m.Point(low + start, normal, light), m.Point(low + end, normal, light),
                    m.Point(high + end, normal, dark), m.Point(high + start, normal, dark));
            }
        }
    }

    /// <summary>An upright surface at depth <paramref name="z"/> that faces the camera.</summary>
    public void Front(ModelBuilder m, Stretch x, float bottom, float top, float z) =>
        Cover(m, new(x.From, bottom, z), new(x.Length, 0, 0), new(0, top - bottom, 0));

    public void Floor(ModelBuilder m, Stretch x, float y, float nearZ, float farZ) =>
        Cover(m, new(x.From, y, nearZ), new(x.Length, 0, 0), new(0, 0, farZ - nearZ));

    /// <summary>The front and both sides of a block.</summary>
    public void Wrap(ModelBuilder m, Vector3 min, Vector3 max)
    {
        var (depth, up) = (new Vector3(0, 0, max.Z - min.Z), new Vector3(0, max.Y - min.Y, 0));
        Front(m, new(min.X, max.X), min.Y, max.Y, min.Z);

        // The sides are seen at such a slant that upright courses of the usual width would only shimmer.
        var sides = IsUpright ? this with { Width = 0.7f, Length = up.Y, Relief = Relief / 2 } : this;
        sides.Cover(m, min + depth, -depth, up);
        sides.Cover(m, min with { X = max.X }, depth, up);
    }
}
