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

    /// <summary>Across the arrows at its foot and at its top.</summary>
    public const float ArrowSize = 0.52f;

    private const float FootZ = -4.42f;
    private const float RailHeight = 0.95f;
    private const int Treads = 10;

    private static readonly Color Rail = Color.Hex(0xEBC650);
    private static readonly Color Stringer = Color.Hex(0x3D4350);
    private static readonly Color Tread = Color.Hex(0xF0DDB0);
    private static readonly Color Risers = Color.Hex(0x5C4A3E);

    private static readonly Vector3 Crossbar = new(HalfWidth + 0.08f, StoreyHeight + RailHeight - 0.1f, TopZ - 0.08f);

    // The arrows are not part of the model but widgets over it, which fade out while the readouts along the top of
    // the screen stand over them, so that one never peeks out from between two of them.

    /// <summary>Where the face of the arrow that points up is, over the lowest treads.</summary>
    public static readonly Vector3 UpArrow = new(0, 2.08f, FootZ);

    /// <summary>
    /// Where the face of the arrow that points down is. Hung under the crossbar rather than on it: seen from the floor
    /// below, it is then as low on the screen as it can be.
    /// </summary>
    public static readonly Vector3 DownArrow =
        Crossbar with { X = 0, Y = Crossbar.Y - ArrowSize / 2 - 0.05f, Z = TopZ - 0.19f };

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

        m.Rod(Crossbar with { X = -Crossbar.X }, Crossbar, 0.035f, Rail);
    }

    /// <summary>Marks the cut edge of the upper floor.</summary>
    private static void HazardBand(ModelBuilder m)
    {
        const float edge = ShaftWidth / 2;
        m.Box(new(edge + 0.06f, StoreyHeight - SlabThickness / 2, FrontZ), new(0.16f, 0.42f, 0.3f), Rail, 0.03f);
    }
}
