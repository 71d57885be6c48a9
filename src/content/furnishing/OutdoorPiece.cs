/*
 * Gives other code a closed set of outdoor things to place in a model, since the constructor is
 * private. Some borrow the width and drawing of indoor pieces from Seating and Goods, and the rest
 * are drawn by the private methods below. Place makes a fresh Sketch, moves the origin, runs the
 * drawing and hands back the lamps that it collected. The caller must pass those on, or the lamp
 * post will light nothing around it.
 */
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>Things for platforms and roofs.</summary>
public sealed class OutdoorPiece
{
    /// <summary>
    /// How far the drawing comes forward from its origin. It is 0 for those drawn about their own
    /// middle, which need no shift.
    /// </summary>
    private readonly float _depth;
    private readonly Action<Sketch> _draw;

    private OutdoorPiece(float width, float depth, Action<Sketch> draw)
    {
        (Width, _depth, _draw) = (width, depth, draw);
    }

    /// <summary>
    /// The indoor drawing starts at the wall and comes forward, so it needs a depth here to be
    /// centred on its foot.
    /// </summary>
    public static OutdoorPiece Bench { get; } = new(Seating.Bench.Width, 0.55f, Seating.Bench.Draw);

    public static OutdoorPiece LampPost { get; } = new(0.45f, 0, DrawLampPost);

    public static OutdoorPiece Barrels { get; } = new(Goods.Barrels.Width, 0.7f, Goods.Barrels.Draw);

    public static OutdoorPiece Trolley { get; } = new(Goods.Trolley.Width, 0.7f, Goods.Trolley.Draw);

    public static OutdoorPiece WaterTank { get; } = new(2, 0, DrawWaterTank);

    public static OutdoorPiece WeatherVane { get; } = new(1.1f, 0, DrawWeatherVane);

    public static OutdoorPiece Chimney { get; } = new(0.9f, 0, DrawChimney);

    /// <summary>Unlike the others it is placed by the centre of its back, on a wall.</summary>
    public static OutdoorPiece Clock { get; } = new(1.1f, 0, DrawClock);

    public float Width { get; }

    /// <summary>Adds it with the middle of its foot at a point.</summary>
    /// <returns>The lamps to give to the model's <see cref="Shading"/>.</returns>
    public IReadOnlyList<Lamp> Place(ModelBuilder model, Vector3 foot)
    {
        // No seed is given, so unlike with Piece.Stand the position has no say in the picks.
        var s = new Sketch(model);
        using var hiding = model.Hiding(Faces.Back | Faces.Bottom);
        // Model z runs away from the viewer and sketch depth towards it. For the bench, 0.55 deep,
        // the origin moves back by 0.275 and the drawing comes forward to 0.275 before the foot.
        using var place = model.At(foot + Vector3.UnitZ * _depth / 2);
        _draw(s);
        // Read only after the drawing, which is what adds the lamps.
        return s.Lamps;
    }

    private static void DrawLampPost(Sketch s)
    {
        s.Turned(0, 0, 0, Iron, 8, (0.18f, 0), (0.16f, 0.15f), (0.09f, 0.25f), (0.08f, 0.7f), (0.045f, 0.8f),
            (0.04f, 2.1f), (0.13f, 2.22f));
        s.Rod(-0.25f, 1.98f, 0.25f, 1.98f, 0.025f, 0, Iron);
        s.Turned(0, 2.58f, 0, Iron, 6, (0.26f, 0), (0.06f, 0.17f), (0, 0.32f));
        // This lights the surroundings from 1.5 up, below the lantern; the flame drawn last only
        // looks bright itself.
        s.Light(0, 1.5f, 0.2f, reach: 3, strength: 1);
        // Holds to the end of the method, so iron parts must be drawn before it.
        using var glow = s.Glowing();
        s.Turned(0, 2.22f, 0, Flame, 6, (0.11f, 0), (0.19f, 0.36f));
    }

    private static void DrawWaterTank(Sketch s)
    {
        foreach (var x in Pair(0.65f))
        {
            s.Rod(x * 1.2f, 0, x, 0.9f, 0.08f, 0.55f, Walnut);
            s.Rod(x * 1.2f, 0, x, 0.9f, 0.08f, -0.55f, Walnut.Shaded(0.7f));
            s.Rod(x * 1.15f, 0.1f, -x, 0.85f, 0.04f, 0.55f, Walnut);
        }

        s.Block(0, 0.88f, 1.9f, 0.12f, 0.95f, Walnut, -0.95f);
        // Sixteen staves of 22.5 degrees close the circle of 360. The turn is undone after each
        // pass, so the yaw is counted from zero and not from the last stave, and Worn is asked
        // anew for each tint.
        for (var stave = 0; stave < 16; stave++)
        {
            using var turn = s.At(0, 1, yaw: stave * 22.5f);
            s.Model.Lathe([new(0.88f, 0), new(0.82f, 1.3f)], s.Worn(Oak, 0.12f), 1, 22.5f);
        }

        foreach (var y in Row(3, 1.3f, 0.62f))
        {
            // The staves narrow from 0.88 to 0.82 over 1.3, about 0.046 per unit. The same slope
            // keeps a hoop 0.02 outside them: at y = 0.62 it has 0.871 against 0.851.
            s.Turned(0, 1 + y, 0, Iron, 16, (0.9f - y * 0.046f, 0), (0.9f - y * 0.046f, 0.07f));
        }

        s.Turned(0, 2.28f, 0, Slate, 16, (0.98f, 0), (0.98f, 0.05f), (0.08f, 0.5f), (0, 0.7f));
    }

    private static void DrawWeatherVane(Sketch s)
    {
        s.Turned(0, 0, 0, Iron, 6, (0.14f, 0), (0.03f, 0.2f), (0.025f, 0.95f));
        s.Blob(0, 0.45f, 0.08f, 0.08f, 0, Gilt);
        s.Rod(-0.5f, 0.75f, 0.42f, 0.75f, 0.025f, 0, Iron);
        s.Shape(0.02f, Gilt, (0.38f, 0.65f), (0.58f, 0.75f), (0.38f, 0.85f));
        s.Shape(0.02f, Gilt, (-0.56f, 0.64f), (-0.3f, 0.75f), (-0.56f, 0.86f), (-0.48f, 0.75f));
        s.Cutout(-0.03f, 0.03f, Copper, (0, 0.9f), (0.17f, 1.02f), (0.2f, 1.22f), (0.3f, 1.25f), (0.19f, 1.31f),
            (0.13f, 1.4f), (0.07f, 1.28f), (0.02f, 1.12f), (-0.1f, 1.14f), (-0.2f, 1.36f), (-0.36f, 1.28f),
            (-0.32f, 1.1f), (-0.16f, 0.98f));
    }

    private static void DrawChimney(Sketch s)
    {
        s.Box(0, 0, 0.72f, 1.3f, 0.28f, Clay.Shaded(0.85f), -0.28f);
        using (s.At(0, 0, 0.28f + Skin))
        {
            Facings.Bricks(Clay)(s, 0.72f, 0, 1.3f);
        }

        s.Block(0, 1.3f, 0.9f, 0.16f, 0.38f, Stone, -0.38f);
        s.Pot(-0.18f, 1.46f, 0, 0.3f, Clay);
        s.Turned(0.18f, 1.46f, 0, Copper, 8, (0.13f, 0), (0.1f, 0.4f), (0.14f, 0.46f), (0, 0.42f));
    }

    private static void DrawClock(Sketch s)
    {
        s.Drum(0, 0, 0.55f, 0.1f, Iron, sides: 16);
        s.Ring(0, 0, 0.48f, 0.04f, 0.11f, Gilt, 16);
        s.Dial(0, 0, 0.46f, 0.1f);
    }
}
