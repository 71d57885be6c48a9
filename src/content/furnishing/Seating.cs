/*
 * Defines seats and beds as Pieces, each a width and a delegate that draws the thing around x = 0
 * whenever it is needed. Upholstery and Bedding hold the parts that sofas and armchairs, or the
 * beds, have in common. SideChair and RoundStool are public and take a position, so other
 * furniture can include them. Wood and cloth colours are read from the Sketch at drawing time, so
 * one Piece suits differently coloured rooms.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>Things to sit and lie on.</summary>
internal static class Seating
{
    public static readonly Piece Bench = new(1.6f, s =>
    {
        s.Block(0, 0.33f, 1.6f, 0.07f, 0.55f, s.Wood.Shaded(1.2f), 0.08f, 0.02f);
        // The slats' feet are at 0.51, 0.66 and 0.81, which leaves 0.04 between slats. They begin
        // at depth 0.08, where the iron uprights end, and so lie against them.
        foreach (var y in Row(3, 0.45f, 0.66f))
        {
            s.Box(0, y, 1.56f, 0.11f, 0.13f, s.Worn(s.Wood.Shaded(1.2f)), 0.08f);
        }

        s.Legs(1.36f, 0.55f, 0.5f, Iron, 0.04f);
        foreach (var x in Pair(0.68f))
        {
            s.Box(x, 0.4f, 0.06f, 0.55f, 0.08f, Iron, 0.02f);
            s.Box(x, 0.55f, 0.08f, 0.05f, 0.56f, Iron, 0.14f);
        }
    });

    public static readonly Piece Pew = new(1.5f, s =>
    {
        s.Box(0, 0.33f, 1.36f, 0.09f, 0.55f, s.Cloth);
        s.Drawers(0, 0.42f, 1.36f, 0.5f, 0.08f, 3, 1, s.Wood);
        foreach (var x in Pair(0.7f))
        {
            // Moves the pen to each end, so that one outline around x = 0 serves both. The outer
            // edges reach 0.75, half of the Piece's width.
            using var end = s.At(x, 0);
            s.Cutout(0, 0.6f, s.Wood, (-0.05f, 0), (-0.05f, 0.95f), (0, 1.06f), (0.05f, 0.95f), (0.05f, 0));
        }
    });

    public static readonly Piece Sofa = new(1.7f, s => Upholstery(s, 1.7f, 2));

    public static readonly Piece Armchair = new(0.9f, s => Upholstery(s, 0.9f, 1));

    public static readonly Piece Chair = new(0.55f, s => SideChair(s, 0, s.Between(-30, 30)));

    public static readonly Piece Stool = new(0.42f, s => RoundStool(s, 0, 0.5f));

    public static readonly Piece Bed = new(2, s =>
    {
        Bedding(s, 0.22f, s.Cloth);
        // The higher end is on the left, where Bedding puts the pillow. Each board stops at height
        // - 0.1, level with the shoulder of its post.
        foreach (var (x, height) in new[] { (-0.94f, 1.1f), (0.94f, 0.75f) })
        {
            s.Block(x, 0.15f, 0.08f, height - 0.25f, 0.85f, s.Wood, 0.05f);
            s.Turned(x, 0, 0.86f, s.Wood, 5, (0.06f, 0), (0.05f, height - 0.1f), (0.08f, height), (0, height + 0.08f));
        }
    });

    public static readonly Piece Cot = new(1.95f, s =>
    {
        Bedding(s, 0.25f, s.Cloth);
        s.Legs(1.84f, 0.8f, 0.85f, Tin, 0.035f);
        foreach (var x in Pair(0.92f))
        {
            s.Box(x, 0.78f, 0.06f, 0.05f, 0.88f, Tin, 0.07f);
        }
    });

    public static readonly Piece Bunks = new(1.95f, IsTall: true, Draw: s =>
    {
        Bedding(s, 0.2f, s.Cloth);
        // The upper blanket takes a random dye, so it can differ from the lower one, which uses
        // the room's cloth.
        Bedding(s, 1.2f, s.Dye());
        s.Legs(1.84f, 1.85f, 0.86f, s.Wood, 0.06f);
        s.Rod(0.5f, 0, 0.5f, 1.6f, 0.035f, 0.9f, s.Wood);
        // Four rungs from y 0.36 to 1.34 climb past the upper bunk's frame at 1.2.
        foreach (var y in Row(4, 1.3f, 0.85f))
        {
            s.Rod(0.5f, y, 0.92f, y, 0.028f, 0.9f, s.Wood);
        }
    });

    public static void SideChair(Sketch s, float x, float yaw)
    {
        // Two scopes, and their order matters: the first sets the turning point at depth 0.35, and
        // the second draws the chair 0.25 back from it. The chair thus turns about its seat and
        // not about its back edge.
        using var turn = s.At(x, 0, 0.35f, yaw: yaw);
        using var place = s.At(0, 0, -0.25f);
        s.Legs(0.34f, 0.36f, 0.42f, s.Wood, 0.035f);
        s.Box(0, 0.35f, 0.44f, 0.07f, 0.47f, s.Cloth, 0.05f);
        s.Box(0, 0.78f, 0.46f, 0.13f, 0.12f, s.Wood, 0.06f);
        foreach (var slat in Row(3, 0.51f))
        {
            s.Rod(slat, 0.4f, slat, 0.8f, 0.028f, 0.09f, s.Wood, 3);
        }
    }

    public static void RoundStool(Sketch s, float x, float depth)
    {
        s.Turned(x, 0.38f, depth, s.Wood.Shaded(1.2f), 8, (0.18f, 0), (0.18f, 0.06f), (0, 0.07f));
        s.Rod(x - 0.16f, 0, x - 0.1f, 0.4f, 0.03f, depth + 0.06f, s.Wood, 3);
        s.Rod(x + 0.16f, 0, x + 0.1f, 0.4f, 0.03f, depth + 0.06f, s.Wood, 3);
        s.Rod(x, 0, x, 0.4f, 0.03f, depth - 0.12f, s.Wood.Shaded(0.7f), 3);
    }

    /// <summary>
    /// Width is the overall width, arms included. For the sofa, 1.7 and 2 seats give middles at
    /// ±0.35, backs 0.72 wide that overlap slightly, and seats 0.69 wide that leave a thin gap.
    /// </summary>
    private static void Upholstery(Sketch s, float width, int seats)
    {
        s.Legs(width - 0.2f, 0.14f, 0.62f, Walnut);
        s.Box(0, 0.12f, width - 0.2f, 0.18f, 0.68f, s.Cloth.Shaded(0.75f));
        foreach (var x in Row(seats, width - 0.3f))
        {
            s.Block(x, 0.4f, (width - 0.26f) / seats, 0.62f, 0.26f, s.Cloth, bevel: 0.1f);
            s.Block(x, 0.29f, (width - 0.32f) / seats, 0.15f, 0.72f, s.Cloth.Shaded(1.15f), 0.2f, 0.05f);
            s.Shape(0.26f, Sand, (x - 0.14f, 0.91f), (x + 0.14f, 0.91f), (x, 0.74f));
        }

        foreach (var x in Pair(width / 2 - 0.1f))
        {
            s.Block(x, 0.12f, 0.2f, 0.52f, 0.72f, s.Cloth.Shaded(0.92f), 0.05f, 0.07f);
        }
    }

    /// <summary>
    /// Here y is the underside of the frame, and the parts above are offset from it. The blanket
    /// covers x from -0.32 to 0.88, leaving the left end bare for the pillow. The lighter band is
    /// 0.01 deeper than the blanket so that it shows.
    /// </summary>
    private static void Bedding(Sketch s, float y, Color blanket)
    {
        s.Box(0, y, 1.8f, 0.1f, 0.84f, s.Wood.Shaded(0.8f));
        s.Block(0, y + 0.09f, 1.76f, 0.15f, 0.82f, Linen.Shaded(0.9f), bevel: 0.05f);
        s.Block(0.28f, y + 0.04f, 1.2f, 0.25f, 0.87f, blanket, 0.02f, 0.06f);
        s.Box(-0.22f, y + 0.06f, 0.15f, 0.24f, 0.88f, blanket.Shaded(1.3f), 0.04f);
        s.Blob(-0.62f, y + 0.31f, 0.25f, 0.11f, 0.48f, Linen);
    }
}
