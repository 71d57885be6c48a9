using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>A steep flight just behind the lane. It looks the same at every stop, so that it is learnt once.</summary>
internal static class StairsModel
{
    /// <summary>The opening runs from the building's front edge to here.</summary>
    public const float TopZ = -4;

    /// <summary>Of the treads.</summary>
    public const float HalfWidth = 0.56f;

    private const float FootZ = -4.42f;
    private const float RailHeight = 0.95f;
    private const int Treads = 10;
    private const float ArrowRadius = 0.26f;

    private static readonly Color Rail = Color.Hex(0xEBC650);
    private static readonly Color Stringer = Color.Hex(0x3D4350);
    private static readonly Color Tread = Color.Hex(0xF0DDB0);
    private static readonly Color Risers = Color.Hex(0x5C4A3E);

    /// <summary>With its foot at x = 0, y = 0.</summary>
    public static void Add(ModelBuilder m)
    {
        using var selfLit = m.Glowing(0.3f);
        var slope = new Vector3(0, StoreyHeight, TopZ - FootZ);
        m.Quad(new(-HalfWidth, 0, FootZ + 0.06f), new(2 * HalfWidth, 0, 0), slope, Risers, cell: 1);
        for (var tread = 1; tread <= Treads; tread++)
        {
            var share = (float)tread / Treads;
            var center = new Vector3(0, share * StoreyHeight - 0.05f, float.Lerp(FootZ, TopZ, share) - 0.03f);
            m.Box(center, new(2 * HalfWidth, 0.09f, 0.26f), Tread, 0);
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var mirror = m.At(Vector3.Zero, scale: new(side, 1, 1));
            var (foot, top) = (new Vector3(HalfWidth, 0, FootZ), new Vector3(HalfWidth, StoreyHeight, TopZ));
            m.Beam(foot, top, 0.13f, Stringer);

            var railTop = top + new Vector3(0.08f, RailHeight, -0.08f);
            m.Rod(foot + new Vector3(0.08f, 0, -0.2f), railTop, 0.045f, Rail);
            m.Ball(railTop, 0.075f, Rail, 6);
            HazardBand(m);
        }

        var crossbar = new Vector3(HalfWidth + 0.08f, StoreyHeight + RailHeight - 0.1f, TopZ - 0.08f);
        m.Rod(crossbar with { X = -crossbar.X }, crossbar, 0.035f, Rail);
        Arrow(m, new(0, 2.08f, FootZ + 0.04f), roll: 0);

        // Hung under the crossbar rather than on it: seen from the floor below, it is then as low on the screen as it
        // can be, clear of the resources along the top.
        Arrow(m, crossbar with { X = 0, Y = crossbar.Y - ArrowRadius - 0.05f, Z = TopZ - 0.15f }, roll: 180);
    }

    /// <summary>Marks the cut edge of the upper floor.</summary>
    private static void HazardBand(ModelBuilder m)
    {
        const float edge = ShaftWidth / 2;
        m.Box(new(edge + 0.06f, StoreyHeight - SlabThickness / 2, FrontZ), new(0.16f, 0.42f, 0.3f), Rail, 0.03f);
    }

    private static void Arrow(ModelBuilder m, Vector3 center, float roll)
    {
        using var place = m.At(center, Rotations.Euler(0, 0, roll));
        using var glow = m.Glowing(0.9f);
        m.Cylinder(Vector3.Zero, new(0, 0, -0.04f), ArrowRadius, Rail, 12);
        m.Polygon(
            [
                new(0, 0.19f), new(0.17f, 0), new(0.065f, 0), new(0.065f, -0.17f), new(-0.065f, -0.17f),
                new(-0.065f, 0), new(-0.17f, 0),
            ],
            -0.05f, Palette.Ink);
    }
}
