/*
 * Defines goods as pieces, each pairing a number close to its drawn width with a function that
 * draws it on a given sketch. The functions run when a piece is drawn, not when the fields are
 * set, so random sizes, leans and colours are chosen at that time. Inside them x is centred on 0,
 * y rises from the floor and larger depths stand nearer the front. Cask, Suitcase and Bag hold the
 * shapes that several pieces share, and things are stacked by hand-matched heights.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>Freight, luggage and stores.</summary>
internal static class Goods
{
    public static readonly Piece Barrels = new(1.25f, s =>
    {
        Cask(s, -0.3f, 0, 0.35f, 1);
        Cask(s, 0.34f, 0, 0.45f, 0.8f);
    });

    public static readonly Piece Trolley = new(1.5f, s =>
    {
        s.Block(0, 0.3f, 1.35f, 0.08f, 0.68f, Moss, 0.05f, 0.02f);
        s.Rod(0.64f, 0.35f, 0.74f, 1.05f, 0.03f, 0.62f, Iron);
        s.Rod(0.64f, 0.35f, 0.74f, 1.05f, 0.03f, 0.12f, Iron);
        s.Box(0.74f, 1.02f, 0.06f, 0.06f, 0.66f, s.Wood, 0.08f);
        s.Wheel(-0.42f, 0.19f, 0.16f, 0.7f, Iron, 2);
        s.Wheel(0.42f, 0.19f, 0.16f, 0.7f, Iron, 2);
        // The lower case rests on the bed's top at 0.3 + 0.08, and the upper one on the lower at
        // 0.38 + 0.34. Change one height and those above it must follow.
        Suitcase(s, -0.08f, 0.38f, 0.95f, 0.34f);
        Suitcase(s, -0.14f, 0.72f, 0.66f, 0.24f);
    });

    public static readonly Piece Barrel = new(0.65f, s => Cask(s, 0, 0, 0.36f, 1));

    public static readonly Piece KegRack = new(1.6f, IsTall: true, Draw: s =>
    {
        s.Box(0, 0, 1.6f, 0.12f, 0.66f, s.Wood.Shaded(0.7f), 0.1f);
        // Kegs of radius 0.36 need centres at least 0.72 apart. The lower two are 0.76 apart, and
        // the top one is about 0.73 from both, so it nests between them.
        foreach (var (x, y) in new[] { (-0.38f, 0.47f), (0.38f, 0.47f), (0, 1.09f) })
        {
            s.Drum(x, y, 0.36f, 0.6f, s.Worn(Oak));
            s.Drum(x, y, 0.33f, 0.7f, Iron, 0.6f);
            s.Dot(x, y, 0.28f, 0.7f, s.Worn(Pine.Shaded(0.85f)), 10);
            s.Box(x, y - 0.2f, 0.06f, 0.12f, 0.8f, Gilt, 0.7f);
        }
    });

    public static readonly Piece Suitcases = new(0.95f, s =>
    {
        Suitcase(s, 0, 0, 0.92f, 0.34f);
        Suitcase(s, 0.05f, 0.34f, 0.72f, 0.26f);
        // The pairs are radius and height, traced from the bottom up. Going from 0.2 to 0.22 at
        // the same height makes the lid's overhang, and ending at radius 0 closes the top.
        s.Turned(-0.04f, 0.6f, 0.36f, s.Dye(), 8, (0.2f, 0), (0.2f, 0.18f), (0.22f, 0.18f), (0.22f, 0.25f), (0, 0.25f));
    });

    public static readonly Piece Valise = new(0.6f, s =>
    {
        Suitcase(s, 0, 0, 0.58f, 0.42f);
        s.Ring(0, 0.43f, 0.09f, 0.02f, 0.4f, Walnut, 6);
    });

    public static readonly Piece ParcelPile = new(0.95f, s =>
    {
        s.Parcel(-0.2f, 0, 0.52f, 0.42f, 0.55f);
        s.Parcel(0.28f, 0, 0.38f, 0.3f, 0.65f);
        // This parcel stands on the first one, whose top is at 0.42, and the last stands on this
        // one at 0.42 + 0.26.
        s.Parcel(-0.14f, 0.42f, 0.4f, 0.26f, 0.52f);
        s.Parcel(-0.18f, 0.68f, 0.24f, 0.16f, 0.5f);
    });

    public static readonly Piece Sacks = new(1.05f, s =>
    {
        Bag(s, -0.24f, 0.32f, 1.1f, 5);
        Bag(s, 0.26f, 0.52f, 0.88f, -10);
    });

    public static readonly Piece Sack = new(0.55f, s => Bag(s, 0, 0.4f, 0.95f, s.Between(-8, 8)));

    public static readonly Piece Churn = new(0.45f, s => s.Turned(0, 0, 0.35f, Tin.Shaded(0.9f), 8,
        (0.2f, 0), (0.2f, 0.42f), (0.11f, 0.56f), (0.11f, 0.64f), (0.15f, 0.68f), (0, 0.73f)));

    public static readonly Piece Bucket = new(0.36f, s =>
    {
        s.Pot(0, 0, 0.5f, 0.34f, s.Pick(Tin, Slate, Rust));
        s.Ring(0, 0.28f, 0.15f, 0.014f, 0.5f, Iron, 8);
    });

    public static readonly Piece OilDrum = new(0.62f, s =>
    {
        s.Turned(0, 0, 0.36f, s.Pick(Rust, Denim, Moss), 10, (0.28f, 0), (0.28f, 0.8f), (0, 0.8f));
        // The band's radius is 0.015 more than the drum's, so it shows outside the drum instead of
        // sinking into it.
        s.Turned(0, 0.3f, 0.36f, Sand, 10, (0.295f, 0), (0.295f, 0.2f));
        s.Turned(0.08f, 0.8f, 0.4f, Copper, 6, (0.1f, 0), (0.09f, 0.1f), (0.02f, 0.15f), (0.01f, 0.34f));
    });

    public static readonly Piece Broom = new(0.34f, s =>
    {
        s.Rod(0, 0.3f, 0.12f, 1.3f, 0.024f, 0.16f, Pine);
        s.Cutout(0.1f, 0.22f, Ochre, (-0.17f, 0), (0.11f, 0), (0.06f, 0.34f), (-0.06f, 0.35f));
    });

    public static readonly Piece BookPile = new(0.42f, s =>
    {
        // Here Row supplies heights: a span of 0.45 for five books gives 0.09 apiece, just over
        // the 0.088 thickness.
        foreach (var y in Row(5, 0.45f, 0.18f))
        {
            using var place = s.At(s.Between(-0.04f, 0.04f), y, 0.3f, yaw: s.Between(-15, 15));
            s.Box(0, 0, 0.34f, 0.088f, 0.24f, s.Dye());
            s.Patch(0, 0.02f, 0.28f, 0.045f, 0.24f, Sand);
        }
    });

    public static readonly Piece Produce = new(1.3f, s =>
    {
        s.Table(1.3f, height: 0.45f);
        foreach (var x in Pair(0.31f))
        {
            // The crop is picked once per crate, so everything in a crate matches, and wear then
            // varies the single items.
            var crop = s.Pick(Wine, Ochre, Leaf, Copper).Shaded(1.15f);
            s.Box(x, 0.45f, 0.56f, 0.18f, 0.64f, Pine, 0.15f);
            foreach (var u in Row(3, 0.5f, x))
            {
                s.Blob(u, 0.68f, 0.1f, 0.1f, 0.52f, s.Worn(crop), 5);
            }

            s.Blob(x, 0.74f, 0.2f, 0.12f, 0.32f, crop, 5);
        }
    });

    public static readonly Piece Logs = new(1.4f, s =>
    {
        for (var row = 0; row < 3; row++)
        {
            // The span shrinks along with the count, which keeps logs 0.34 apart in all three
            // rows. A shorter row therefore shifts by half a log and lies in the hollows of the
            // row below.
            foreach (var x in Row(4 - row, (4 - row) * 0.34f))
            {
                var (y, front) = (0.17f + row * 0.29f, s.Between(0.62f, 0.78f));
                s.Drum(x, y, 0.175f, front, s.Worn(Walnut), sides: 6);
                s.Dot(x, y, 0.135f, front, s.Worn(Sand), 7);
                s.Dot(x, y, 0.05f, front + Skin, Oak, 5);
            }
        }
    });

    public static readonly Piece Lumber = new(1.1f, IsTall: true, Draw: s =>
    {
        foreach (var (i, x) in Row(5, 0.9f).Index())
        {
            // Boards 0.19 wide stand 0.18 apart and overlap slightly. Alternating the depth by
            // 0.07, more than their 0.05 thickness, keeps neighbours from cutting into each other.
            using var place = s.At(x, 0, 0.32f + i % 2 * 0.07f, roll: s.Between(-3, 3), pitch: 7);
            s.Box(0, 0, 0.19f, s.Between(1.5f, 2.3f), 0.05f, s.Worn(Pine, 0.15f));
        }

        s.Box(0, 1, 1.1f, 0.07f, 0.38f, Iron, 0.35f);
    });

    public static readonly Piece CoalHeap = new(1.8f, s =>
    {
        s.Turned(0, 0, 0.3f, Soot.Shaded(1.3f), 7, (0.7f, 0), (0.42f, 0.6f), (0, 0.95f));
        foreach (var x in Row(9, 1.4f))
        {
            // The upper limit falls toward the sides to follow the slope of the heap. It has to
            // stay above 0.2, which holds while x is within 0.7 of the middle.
            var height = s.Between(0.2f, 0.9f - MathF.Abs(x));
            // Higher lumps are set further back, as on a slope: depth 0.74 at height 0.2, but
            // about 0.36 at height 0.9.
            s.Blob(x, height, 0.17f, 0.15f, 0.85f - height * 0.55f, s.Worn(Iron.Shaded(0.8f), 0.25f), 4);
        }

        // The last argument is the depth of the back face, so this is a thin board from 0.98 to
        // 1.03, in front of the coal it holds in.
        s.Box(0, 0, 1.7f, 0.26f, 1.03f, s.Wood, 0.98f);
        s.Box(-0.86f, 0, 0.07f, 0.7f, 1.04f, s.Wood.Shaded(0.85f));
        s.Box(0.86f, 0, 0.07f, 0.7f, 1.04f, s.Wood.Shaded(0.85f));
        s.Rod(0.3f, 0.5f, 0.6f, 1.3f, 0.028f, 0.6f, Pine);
        s.Ring(0.63f, 1.37f, 0.08f, 0.022f, 0.6f, Pine, 6);
    });

    public static readonly Piece OreTub = new(1.25f, s =>
    {
        s.Cutout(0.12f, 0.78f, Rust, (-0.45f, 0.2f), (0.45f, 0.2f), (0.58f, 0.75f), (-0.58f, 0.75f));
        s.Block(0, 0.72f, 1.24f, 0.08f, 0.82f, Iron, 0.08f);
        s.Wheel(-0.3f, 0.19f, 0.16f, 0.83f, Slate, 2);
        s.Wheel(0.3f, 0.19f, 0.16f, 0.83f, Slate, 2);
        foreach (var x in Row(4, 0.95f))
        {
            // The lumps are centred at 0.82, just above the rim's top at 0.8, so their lower
            // halves are hidden and the tub looks full.
            s.Blob(x, 0.82f, 0.2f, s.Between(0.14f, 0.24f), 0.5f, Soot.Shaded(1.4f), 5);
        }
    });

    /// <summary>
    /// Draws a barrel standing at the given point. The sizes below are for scale 1, where it is 0.8
    /// tall, and the placement shrinks or grows them together.
    /// </summary>
    public static void Cask(Sketch s, float x, float y, float depth, float scale)
    {
        using var place = s.At(x, y, depth, scale: scale);
        var wood = s.Worn(Oak);
        s.Turned(0, 0, 0, wood, 10, (0.25f, 0), (0.315f, 0.26f), (0.315f, 0.54f), (0.25f, 0.8f));
        // A flat disc set 0.03 below the top of the staves, so that they stand up around it as a
        // rim.
        s.Turned(0, 0.77f, 0, wood.Shaded(0.75f), 10, (0.255f, 0), (0, 0));
        s.Turned(0, 0.14f, 0, Iron, 10, (0.297f, 0), (0.314f, 0.07f));
        s.Turned(0, 0.59f, 0, Iron, 10, (0.314f, 0), (0.297f, 0.07f));
    }

    public static void Suitcase(Sketch s, float x, float y, float width, float height)
    {
        // The colour is drawn once and reused, so the straps are a darker shade of the same
        // leather.
        var leather = s.Dye();
        s.Block(x, y, width, height, 0.6f, leather, 0.12f, 0.04f);
        s.Patch(x, y + height / 2 - 0.02f, 0.16f, 0.045f, 0.6f, Gilt);
        foreach (var side in Pair(width * 0.3f))
        {
            s.Patch(x + side, y + 0.02f, 0.06f, height - 0.04f, 0.6f, leather.Shaded(0.55f));
        }
    }

    private static void Bag(Sketch s, float x, float depth, float scale, float lean)
    {
        using var place = s.At(x, 0, depth, roll: lean, scale: scale);
        // The outline narrows to 0.07 at the neck, flares to 0.13 at 0.7 and then drops to the
        // middle at 0.66, leaving a dip in the gathered top.
        s.Turned(0, 0, 0, s.Worn(Burlap, 0.12f), 7,
            (0.21f, 0), (0.27f, 0.16f), (0.23f, 0.42f), (0.07f, 0.58f), (0.13f, 0.7f), (0, 0.66f));
        s.Turned(0, 0.55f, 0, Walnut, 5, (0.11f, 0), (0.1f, 0.05f));
    }
}
