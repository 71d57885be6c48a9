/*
 * Roof pieces that can be seen against the sky, drawn about the middle of the foot and so with
 * parts at negative depths behind it. Piece.Stand therefore puts that middle, not a back edge, at
 * the point it is given. The shapes repeat those of OutdoorPiece, and a change to one doesn't
 * reach the other.
 */
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>What stands against the sky, drawn about the middle of its foot.</summary>
internal static class Rooftops
{
    public static readonly Piece WaterTank = new(2, s =>
    {
        foreach (var x in Pair(0.65f))
        {
            s.Rod(x * 1.2f, 0, x, 0.9f, 0.08f, 0.55f, Walnut);
            s.Rod(x * 1.2f, 0, x, 0.9f, 0.08f, -0.55f, Walnut.Shaded(0.7f));
            // Runs from one leg's foot to the other's top; the mirrored pass makes the cross.
            s.Rod(x * 1.15f, 0.1f, -x, 0.85f, 0.04f, 0.55f, Walnut);
        }

        s.Block(0, 0.88f, 1.9f, 0.12f, 0.95f, Walnut, -0.95f);
        for (var stave = 0; stave < 16; stave++)
        {
            using var turn = s.At(0, 1, yaw: stave * 22.5f);
            s.Model.Lathe([new(0.88f, 0), new(0.82f, 1.3f)], s.Worn(Oak, 0.12f), 1, 22.5f);
        }

        foreach (var y in Row(3, 1.3f, 0.62f))
        {
            s.Turned(0, 1 + y, 0, Iron, 16, (0.9f - y * 0.046f, 0), (0.9f - y * 0.046f, 0.07f));
        }

        // The roof starts 0.02 below the staves' top at 2.3 and is wider than they are, so it
        // hides their open end.
        s.Turned(0, 2.28f, 0, Slate, 16, (0.98f, 0), (0.98f, 0.05f), (0.08f, 0.5f), (0, 0.7f));
    });

    public static readonly Piece WeatherVane = new(1.1f, s =>
    {
        s.Turned(0, 0, 0, Iron, 6, (0.14f, 0), (0.03f, 0.2f), (0.025f, 0.95f));
        s.Blob(0, 0.45f, 0.08f, 0.08f, 0, Gilt);
        s.Rod(-0.5f, 0.75f, 0.42f, 0.75f, 0.025f, 0, Iron);
        s.Shape(0.02f, Gilt, (0.38f, 0.65f), (0.58f, 0.75f), (0.38f, 0.85f));
        s.Shape(0.02f, Gilt, (-0.56f, 0.64f), (-0.3f, 0.75f), (-0.56f, 0.86f), (-0.48f, 0.75f));
        s.Cutout(-0.03f, 0.03f, Copper, (0, 0.9f), (0.17f, 1.02f), (0.2f, 1.22f), (0.3f, 1.25f), (0.19f, 1.31f),
            (0.13f, 1.4f), (0.07f, 1.28f), (0.02f, 1.12f), (-0.1f, 1.14f), (-0.2f, 1.36f), (-0.36f, 1.28f),
            (-0.32f, 1.1f), (-0.16f, 0.98f));
    });

    public static readonly Piece Chimney = new(0.9f, s =>
    {
        s.Box(0, 0, 0.72f, 1.3f, 0.28f, Clay.Shaded(0.85f), -0.28f);
        // Skin lifts the bricks off the box's front at 0.28, so the two don't share a plane.
        using (s.At(0, 0, 0.28f + Skin))
        {
            Facings.Bricks(Clay)(s, 0.72f, 0, 1.3f);
        }

        s.Block(0, 1.3f, 0.9f, 0.16f, 0.38f, Stone, -0.38f);
        s.Pot(-0.18f, 1.46f, 0, 0.3f, Clay);
        s.Turned(0.18f, 1.46f, 0, Copper, 8, (0.13f, 0), (0.1f, 0.4f), (0.14f, 0.46f), (0, 0.42f));
    });
}
