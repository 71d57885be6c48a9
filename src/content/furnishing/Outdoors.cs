/*
 * Small pieces for platforms and decks, given as widths with drawing delegates that run only when
 * a Piece is stood or furnished. They are drawn forward from the back, with most round things
 * centred at a depth near their radius so that they don't reach behind it. Several reuse drawings
 * from Goods, or Larkspurs below, by moving the origin with s.At first. Such a shift lasts until
 * its variable goes out of scope, so inside a loop it never adds up.
 */
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>What stands about on platforms and decks. All of it is lower than the train's deck.</summary>
internal static class Outdoors
{
    public static readonly Piece Planter = new(1.2f, s =>
    {
        s.Block(0, 0, 1.2f, 0.34f, 0.62f, Linen, 0.1f);
        s.Block(0, 0.3f, 1.26f, 0.07f, 0.66f, Sage, 0.06f, 0.02f);
        foreach (var x in Row(3, 1.05f))
        {
            // The bed's origin is on top of the box, 0.34 up, because Larkspurs draws from its own
            // ground level.
            using var bed = s.At(x, 0.34f, 0.4f);
            Larkspurs(s);
        }
    });

    public static readonly Piece Churns = new(1, s =>
    {
        foreach (var (x, scale) in new[] { (-0.24f, 1.1f), (0.24f, 0.95f) })
        {
            // The scale works from the floor point, so both churns stand on the ground whatever
            // their size.
            using var place = s.At(x, 0, scale: scale);
            Goods.Churn.Draw(s);
        }
    });

    public static readonly Piece Bales = new(1.7f, s =>
    {
        // Two bales lie side by side with a gap of 0.02, as each is 0.82 wide and their middles
        // are 0.84 apart. The third lies at 0.44, sunk 0.01 into their tops at 0.45, so no light
        // shows between.
        foreach (var (x, y) in new[] { (-0.42f, 0), (0.42f, 0), (-0.08f, 0.44f) })
        {
            s.Block(x, y, 0.82f, 0.45f, 0.66f, s.Worn(Straw), 0.08f, 0.07f);
            s.Patch(x - 0.2f, y + 0.05f, 0.035f, 0.35f, 0.66f, Oak);
            s.Patch(x + 0.2f, y + 0.05f, 0.035f, 0.35f, 0.66f, Oak);
        }
    });

    public static readonly Piece ChoppingBlock = new(0.7f, s =>
    {
        s.Turned(0, 0, 0.38f, Walnut, 8, (0.34f, 0), (0.28f, 0.1f), (0.27f, 0.42f));
        // The trunk's profile stops at radius 0.27 and leaves the top open. This flat disc, from
        // that radius to 0 at one height, closes it.
        s.Turned(0, 0.42f, 0.38f, Sand, 8, (0.27f, 0), (0, 0));
        s.Rod(0, 0.55f, 0.36f, 0.98f, 0.03f, 0.38f, Pine);
        s.Shape(0.42f, Tin, (-0.16f, 0.43f), (0.1f, 0.4f), (0.1f, 0.62f), (0, 0.68f));
    });

    public static readonly Piece Trough = new(1.5f, s =>
    {
        s.Legs(1.1f, 0.2f, 0.55f, Walnut, 0.07f);
        s.Cutout(0.1f, 0.66f, Driftwood, (-0.62f, 0.12f), (0.62f, 0.12f), (0.72f, 0.5f), (-0.72f, 0.5f));
        // The water is a sheet only a Skin thick at the rim's height. It is narrower and shallower
        // than the trough, so that the wood shows around it.
        s.Box(0, 0.5f, 1.28f, Skin, 0.58f, Denim.Shaded(1.3f), 0.18f);
        s.Patch(0, 0.3f, 1.32f, 0.025f, 0.66f, Walnut);
        s.Turned(0.55f, 0.5f, 0.14f, Iron, 6, (0.07f, 0), (0.07f, 0.45f), (0, 0.52f));
        s.Rod(0.55f, 0.85f, 0.28f, 0.78f, 0.04f, 0.2f, Iron);
    });

    public static readonly Piece Ollas = new(1.1f, s =>
    {
        foreach (var (x, scale, clay) in new[] { (-0.22f, 1, Clay), (0.32f, 0.68f, Sand) })
        {
            using var place = s.At(x, 0, 0.4f, scale: scale);
            s.Turned(0, 0, 0, clay, 8, (0.16f, 0), (0.33f, 0.28f), (0.3f, 0.5f), (0.14f, 0.66f), (0.2f, 0.76f));
            // The painted band follows the belly's slope from slightly outside: at its foot it has
            // a radius of 0.34 where the pot has about 0.325.
            s.Turned(0, 0.32f, 0, Mist, 8, (0.34f, 0), (0.325f, 0.12f));
        }
    });

    public static readonly Piece CartWheel = new(1, s =>
    {
        // The wheel and its post lean together, since the tilt holds for the whole drawing. The
        // post has negative depths because it stands behind the wheel, which is at 0.
        using var lean = s.At(0, 0, 0.5f, pitch: 12);
        s.Wheel(0, 0.48f, 0.43f, 0, Pine, 4);
        s.Box(0.1f, 0, 0.13f, 1, -0.08f, Walnut, -0.25f);
    });

    public static readonly Piece Snowman = new(0.9f, s =>
    {
        // Drawn on the model itself, so the depth of 0.38 that the other parts use is given as z =
        // -0.38. The ball reaches 0.1 below the ground, which flattens its foot, and up to 0.62,
        // where the scarf hides the seam with the head.
        s.Model.Ball(new(0, 0.26f, -0.38f), 0.36f, Snow);
        s.Blob(0, 0.74f, 0.23f, 0.22f, 0.38f, Snow, 8);
        s.Turned(0, 0.52f, 0.38f, Wine, 8, (0.28f, 0), (0.22f, 0.1f));
        s.Turned(0, 0.9f, 0.38f, Soot, 8, (0.24f, 0), (0.14f, 0.03f), (0.15f, 0.22f), (0, 0.22f));
        s.Shape(0.63f, Ember, (0, 0.69f), (0.2f, 0.7f), (0, 0.76f));
        foreach (var side in Pair(1))
        {
            s.Dot(side * 0.08f, 0.8f, 0.03f, 0.6f, Soot, 4);
            s.Rod(side * 0.28f, 0.42f, side * 0.52f, 0.68f, 0.02f, 0.38f, Walnut, 3);
        }
    });

    public static readonly Piece Sledge = new(1.4f, s =>
    {
        // The two runners are 0.05 thick and otherwise alike; the legs and the seat bridge them.
        foreach (var depth in new[] { 0.15f, 0.6f })
        {
            s.Cutout(depth, depth + 0.05f, Wine.Shaded(1.2f), (-0.65f, 0), (0.45f, 0), (0.7f, 0.22f), (0.62f, 0.44f),
                (0.6f, 0.24f), (0.42f, 0.08f), (-0.65f, 0.08f));
        }

        s.Legs(0.7f, 0.26f, 0.6f, Pine, 0.04f);
        s.Block(-0.05f, 0.24f, 1.1f, 0.07f, 0.68f, Pine, 0.1f, 0.02f);
        // The suitcase stands on the seat, at 0.24 + 0.07 = 0.31. The snow starts at 0.59, just
        // under its top at 0.61, so a new height here means moving the snow too.
        Goods.Suitcase(s, -0.08f, 0.31f, 0.75f, 0.3f);
        s.Block(-0.08f, 0.59f, 0.78f, 0.11f, 0.62f, Snow, 0.1f, 0.05f);
    });

    public static readonly Piece Brazier = new(0.7f, s =>
    {
        s.Legs(0.4f, 0.3f, 0.5f, Soot, 0.03f);
        s.Turned(0, 0.26f, 0.35f, Iron, 8, (0.1f, 0), (0.3f, 0.14f), (0.34f, 0.32f), (0, 0.28f));
        // The coals dip to 0.26 + 0.28 = 0.54 in the middle, which is where the flames start.
        s.Flames(0, 0.54f, 0.6f, 0.55f, 0.38f);
        s.Light(0, 0.8f, 0.6f, reach: 2.8f, strength: 1);
    });

    public static readonly Piece Lifebuoy = new(0.8f, s =>
    {
        s.Block(0, 0, 0.14f, 1.1f, 0.3f, Denim, 0.15f);
        s.Ring(0, 0.68f, 0.27f, 0.09f, 0.4f, Linen, 12);
        // With equal radii the star's points lie on the buoy's own circle, so the bands must
        // change along with the ring's 0.27.
        foreach (var band in Star(0, 0.68f, 0.27f, 0.27f, 4))
        {
            s.Blob(band.X, band.Y, 0.11f, 0.11f, 0.42f, Wine.Shaded(1.25f), 5);
        }
    });

    public static readonly Piece Canoe = new(2, s =>
    {
        s.Legs(1.1f, 0.3f, 0.5f, Walnut, 0.06f);
        s.Cutout(0.12f, 0.62f, Denim.Shaded(1.15f), (-0.7f, 0.22f), (0.7f, 0.22f), (0.95f, 0.42f), (1, 0.74f),
            (0.7f, 0.58f), (-0.7f, 0.58f), (-1, 0.74f), (-0.95f, 0.42f));
        s.Patch(0, 0.46f, 1.7f, 0.06f, 0.62f, Linen);
        // The paddle is at depth 0.4, between the hull's sides at 0.12 and 0.62, so its lower end
        // is hidden behind the near side.
        s.Rod(-0.3f, 0.55f, 0.3f, 0.9f, 0.025f, 0.4f, Pine);
        s.Line(0.28f, 0.89f, 0.58f, 1.06f, 0.14f, 0.4f, Pine);
    });

    public static readonly Piece PillarBox = new(0.6f, s =>
    {
        s.Turned(0, 0, 0.35f, Soot, 8, (0.28f, 0), (0.26f, 0.16f));
        s.Turned(0, 0.16f, 0.35f, Wine, 8, (0.24f, 0), (0.24f, 0.72f), (0.3f, 0.76f), (0.3f, 0.82f));
        // The snow sits where the red body ends, at 0.16 + 0.82 = 0.98.
        s.Turned(0, 0.98f, 0.35f, Snow, 8, (0.32f, 0), (0.22f, 0.12f), (0, 0.17f));
        s.Patch(0, 0.72f, 0.24f, 0.05f, 0.59f, Soot);
        s.Patch(0, 0.42f, 0.18f, 0.2f, 0.59f, Linen);
    });

    public static readonly Piece Topiary = new(0.7f, s =>
    {
        s.Turned(0, 0, 0.35f, Stone, 6, (0.2f, 0), (0.1f, 0.12f), (0.28f, 0.38f));
        s.Blob(0, 0.68f, 0.33f, 0.34f, 0.35f, Moss);
        s.Turned(0, 0.84f, 0.35f, Snow, 6, (0.31f, 0), (0.2f, 0.15f), (0, 0.22f));
    });

    /// <summary>A clump of the blue spikes that the first stop is named after.</summary>
    public static void Larkspurs(Sketch s)
    {
        s.Fronds(0, 0, 0.05f, 0.36f, 4);
        foreach (var lean in Row(3, 42))
        {
            // Here Row spreads angles and not places: three leans over 42 degrees, then up to 4
            // more either way. The stems share one root and are told apart by lean, size and
            // colour.
            using var stem = s.At(0, 0, roll: lean + s.Between(-4, 4), scale: s.Between(0.75f, 1.1f));
            var petals = Color.Hex(s.Pick(0x7C78C8u, 0x9C8CD0u, 0xD0A8C8u));
            s.Turned(0, 0.14f, 0, petals, 3, (0, 0), (0.08f, 0.14f), (0, 0.56f));
        }
    }
}
