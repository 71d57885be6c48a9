/*
 * Defines tables, desks and counters as static fields, each pairing a width with a function that
 * draws the body first and then the things on it. Details.Table and Pedestals end at TableY, while
 * Counter ends at 0.85, and objects are placed at those heights by hand, so changing a body's
 * height means moving what stands on it. Receiver is the set that Wireless and Transmitter repeat.
 * Stools and chairs come from Seating and are drawn as part of the piece.
 */
using static Whistlestop.Content.Furnishing.Details;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>Tables and counters, with what was left on them.</summary>
internal static class Desks
{
    public static readonly Piece WritingDesk = new(1.5f, s =>
    {
        Pedestals(s);
        s.OilLamp(-0.52f, TableY, 0.3f);
        s.Cutout(0.25f, 0.55f, Iron, (-0.15f, TableY), (0.3f, TableY), (0.26f, 0.88f), (-0.11f, 0.88f));
        s.Patch(0.075f, 0.72f, 0.32f, 0.06f, 0.55f, Tin);
        s.Roller(0.075f, 0.9f, 0.5f, 0.04f, 0.35f, Soot, 5);
        s.Paper(0.075f, 0.9f, 0.24f, 0.24f, 0.3f);
    });

    public static readonly Piece Telegraph = new(1.5f, s =>
    {
        Pedestals(s);
        s.Block(-0.35f, TableY, 0.5f, 0.26f, 0.5f, Mahogany, 0.15f);
        s.Gauge(-0.35f, 0.81f, 0.1f, 0.5f);
        s.Wheel(-0.35f, 1.1f, 0.16f, 0.3f, Gilt, 2);
        s.Line(-0.58f, 0.8f, -0.66f, 0.3f, 0.04f, 0.73f, Linen);
        s.Rod(0.02f, 0.72f, 0.26f, 0.79f, 0.025f, 0.55f, Gilt);
        s.OilLamp(0.52f, TableY, 0.3f);
    });

    public static readonly Piece Wireless = new(1.6f, s =>
    {
        s.Table(1.6f);
        Receiver(s, -0.3f, TableY, 0.85f);
        // Each set is 0.35 high, so a rise of 0.36 puts the second one just on top of the first.
        Receiver(s, -0.26f, TableY + 0.36f, 0.62f);
        s.Rod(0.45f, TableY, 0.45f, 1, 0.025f, 0.4f, Gilt);
        s.Ring(0.45f, 1.08f, 0.13f, 0.02f, 0.4f, Tin, 8);
        s.Blob(0.45f, 1.08f, 0.07f, 0.07f, 0.4f, Soot, 5);
        Seating.RoundStool(s, 0.15f, 0.8f);
    });

    public static readonly Piece Transmitter = new(0.9f, IsTall: true, Draw: s =>
    {
        s.Block(0, 0, 0.88f, 1.7f, 0.4f, Iron);
        // Four sets share 1.56, or 0.39 each, which leaves 0.04 between sets 0.35 high.
        foreach (var y in Row(4, 1.56f, 0.68f))
        {
            Receiver(s, 0, y, 0.76f);
        }

        s.Rod(0, 1.7f, 0, 1.9f, 0.02f, 0.2f, Copper);
        s.Ring(0, 2.12f, 0.24f, 0.02f, 0.2f, Copper, 4);
    });

    public static readonly Piece Dining = new(1.9f, s =>
    {
        s.Turned(0, 0, 0.5f, s.Wood, 6, (0.26f, 0), (0.06f, 0.1f), (0.06f, 0.5f));
        // The cloth forms the table top: 0.42 + 0.26 = 0.68, which is TableY, so bottle and candle
        // stand on it. The coloured band below is 0.015 wider and wraps the hem.
        s.Turned(0, 0.42f, 0.5f, Linen, 10, (0.5f, 0), (0.46f, 0.26f), (0, 0.26f));
        s.Turned(0, 0.39f, 0.5f, s.Cloth, 10, (0.515f, 0), (0.505f, 0.07f));
        s.Bottle(-0.16f, TableY, 0.5f, Moss);
        s.Candle(0.12f, TableY, 0.55f);
        Seating.SideChair(s, -0.68f, -55);
        Seating.SideChair(s, 0.68f, 55);
    });

    public static readonly Piece KitchenTable = new(1.4f, s =>
    {
        s.Table(1.4f);
        s.Pot(-0.38f, TableY, 0.4f, 0.32f, Copper);
        s.Blob(0.08f, 0.75f, 0.2f, 0.09f, 0.45f, Ochre);
        s.Bottle(0.48f, TableY, 0.3f, Linen);
        Seating.RoundStool(s, 0.2f, 0.75f);
    });

    public static readonly Piece ChartTable = new(1.7f, s =>
    {
        s.Table(1.7f, 0.85f);
        s.Roller(0.55f, 0.73f, 0.45f, 0.05f, 0.7f, Linen, 5);
        s.OilLamp(0.68f, TableY, 0.25f);
        // The board pivots on its front edge at depth 0.75. Board and chart are drawn upright
        // inside this scope and lean together; the chart's depth of 0.03 is the board's front
        // face.
        using var slope = s.At(-0.18f, TableY, 0.75f, pitch: 48);
        s.Box(0, 0, 1.2f, 0.75f, 0.03f, s.Wood.Shaded(0.8f));
        Decorations.Chart(s, 0.05f, 1.1f, 0.65f, 0.03f);
    });

    public static readonly Piece Workbench = new(1.8f, s =>
    {
        s.Table(1.8f);
        s.Box(0, 0.16f, 1.6f, 0.05f, 0.6f, s.Wood);
        s.Parcel(-0.4f, 0.21f, 0.45f, 0.2f, 0.55f);
        s.Pot(0.3f, 0.21f, 0.4f, 0.26f, Denim);
        s.Block(-0.62f, TableY, 0.3f, 0.2f, 0.74f, Denim, 0.5f);
        s.Rod(-0.85f, 0.78f, -0.4f, 0.78f, 0.025f, 0.76f, Tin);
        s.Cog(0.05f, 0.85f, 0.18f, 0.3f, Slate);
        s.OilLamp(0.62f, TableY, 0.3f);
    });

    public static readonly Piece TicketBooth = new(1.9f, IsTall: true, Draw: s =>
    {
        Counter(s, 1.9f);
        s.Patch(0, 0.85f, 1.7f, 1, 0.1f, Walnut.Shaded(0.8f), 0.5f);
        s.OilLamp(0.5f, 0.85f, 0.3f);
        s.Paper(-0.45f, 1.2f, 0.3f, 0.4f, 0.12f);

        // Low, like a sign on the wall, so that the beam of the floor above hides none of it from upstairs.
        const float headerY = 1.58f;
        foreach (var x in Row(10, 1.7f))
        {
            // Bars within 0.3 of the middle start at 1.2 instead of on the counter at 0.85, which
            // leaves an opening 0.35 high. Each bar runs 0.02 past the header's foot, so no gap
            // shows there.
            s.Rod(x, MathF.Abs(x) < 0.3f ? 1.2f : 0.85f, x, headerY + 0.02f, 0.018f, 0.55f, Gilt, 3);
        }

        s.Legs(1.74f, headerY + 0.02f, 0.56f, s.Wood, 0.08f);
        s.Block(0, headerY, 1.9f, 0.38f, 0.64f, s.Wood);
        s.Patch(0, headerY + 0.05f, 1.7f, 0.28f, 0.64f, s.Cloth.Shaded(0.7f));
        s.Write("TICKETS", headerY + 0.11f, 0.16f, 0.64f + Skin, Linen);
    });

    public static readonly Piece Bar = new(2.2f, IsTall: true, Draw: s =>
    {
        s.Shelves(2, 1.05f, 0.9f, 2, Bottles, 0.22f);
        Counter(s, 2.2f);
        s.Bottle(-0.6f, 0.85f, 0.55f, Leaf);
        s.Pot(0.45f, 0.85f, 0.55f, 0.15f, Tin);
        s.Rod(-1.05f, 0.15f, 1.05f, 0.15f, 0.025f, 0.74f, Gilt);
        Seating.RoundStool(s, -0.55f, 0.88f);
        Seating.RoundStool(s, 0.45f, 0.88f);
    });

    public static readonly Piece ShopCounter = new(1.6f, s =>
    {
        Counter(s, 1.6f);
        s.Parcel(0.45f, 0.85f, 0.4f, 0.22f, 0.55f);
        s.Turned(-0.3f, 0.85f, 0.4f, Gilt, 5, (0.12f, 0), (0.025f, 0.05f), (0.02f, 0.44f));
        s.Rod(-0.58f, 1.27f, -0.02f, 1.23f, 0.018f, 0.43f, Gilt, 3);
        // The pans hang at -0.57 and -0.03, either side of the post at -0.3 and just inside the
        // ends of the beam, so post, beam and pans have to move together.
        foreach (var x in Pair(0.27f))
        {
            s.Line(x - 0.3f, 1.02f, x - 0.3f, 1.25f, 0.015f, 0.43f, Soot);
            // The last point returns to radius 0 just below the rim, which closes the pan with a
            // shallow hollow.
            s.Turned(x - 0.3f, 0.96f, 0.43f, Gilt, 6, (0.04f, 0), (0.13f, 0.06f), (0, 0.05f));
        }
    });

    public static readonly Piece Altar = new(1.6f, s =>
    {
        s.Block(0, 0, 1.6f, 0.12f, 0.9f, Stone);
        s.Block(0, 0.12f, 1.25f, 0.6f, 0.62f, Stone.Shaded(1.15f));
        s.Block(0, 0.66f, 1.42f, 0.16f, 0.7f, Linen);
        s.Shape(0.7f, s.Cloth, (-0.24f, 0.8f), (0.24f, 0.8f), (0.24f, 0.35f), (0, 0.2f), (-0.24f, 0.35f));
        s.Dot(0, 0.53f, 0.12f, 0.7f + Skin, Gilt, 4);
        s.Turned(0, 0.82f, 0.4f, Gilt, 6, (0.1f, 0), (0.025f, 0.05f), (0.03f, 0.14f), (0.12f, 0.3f));
        // Candle only glows and adds no light of its own, so one light here serves all four.
        s.Light(0, 1.15f, 0.4f, reach: 1.8f, strength: 0.7f);
        foreach (var x in Pair(0.55f).Concat(Pair(0.38f)))
        {
            // Half the distance from the middle gives the height: 0.275 for the outer candles and
            // 0.19 for the inner ones.
            s.Candle(x, 0.82f, 0.4f, MathF.Abs(x) / 2);
        }
    });

    public static readonly Piece Nightstand = new(0.52f, s =>
    {
        s.Block(0, 0, 0.5f, 0.58f, 0.48f, s.Wood);
        s.Drawers(0, 0.08f, 0.4f, 0.44f, 0.48f, 1, 2, s.Wood);
        s.OilLamp(0, 0.58f, 0.28f);
    });

    public static readonly Piece Washstand = new(0.9f, s =>
    {
        s.Table(0.9f, 0.55f);
        s.Turned(-0.12f, TableY, 0.3f, Linen, 8, (0.12f, 0), (0.24f, 0.13f), (0, 0.08f));
        s.Turned(0.28f, TableY, 0.25f, Mist, 6, (0.07f, 0), (0.11f, 0.12f), (0.05f, 0.26f), (0.08f, 0.33f));
        s.Patch(0.14f, 0.28f, 0.26f, 0.38f, 0.55f, s.Cloth.Shaded(1.2f));
    });

    /// <summary>
    /// Draws the slab, two stacks of drawers and a stool, so a desk that calls this should not add
    /// a stool of its own. The stacks stop at TableY - 0.08, the underside of the slab.
    /// </summary>
    private static void Pedestals(Sketch s)
    {
        s.Block(0, TableY - 0.08f, 1.5f, 0.08f, 0.72f, s.Wood.Shaded(1.15f), bevel: 0.02f);
        foreach (var x in Pair(0.48f))
        {
            s.Box(x, 0, 0.44f, TableY - 0.08f, 0.65f, s.Wood);
            s.Drawers(x, 0.06f, 0.37f, 0.51f, 0.65f, 1, 3, s.Wood);
        }

        Seating.RoundStool(s, 0, 0.75f);
    }

    private static void Counter(Sketch s, float width)
    {
        s.Box(0, 0, width - 0.12f, 0.78f, 0.62f, s.Wood.Shaded(0.9f));
        // The top ends at 0.77 + 0.08 = 0.85, the height that callers use for what stands on it.
        // The body reaches 0.78, so the two overlap and leave no slit.
        s.Block(0, 0.77f, width, 0.08f, 0.72f, s.Wood.Shaded(1.3f), bevel: 0.02f);
        using var front = s.At(0, 0, 0.62f + Skin);
        // Panels returns a drawing function, which is called at once. The scope puts it a Skin in
        // front of the body's face at 0.62.
        Facings.Panels(s.Wood)(s, width - 0.12f, 0, 0.77f);
    }

    private static void Receiver(Sketch s, float x, float y, float width)
    {
        s.Box(x, y, width, 0.35f, 0.45f, s.Worn(Slate), 0.05f);
        s.Dot(x + width * 0.3f, y + 0.17f, 0.09f, 0.45f, Soot);
        // Opened after the case and the knob, so only the window and the small lamps glow. Both
        // use the same middle, 0.15 of the width to the left, and the same span, and Soot is
        // listed twice to make dark lamps likelier.
        using var glow = s.Glowing(0.8f);
        s.Patch(x - width * 0.15f, y + 0.17f, width * 0.5f, 0.11f, 0.45f, s.Pick(Ochre, Sage).Shaded(1.25f));
        foreach (var u in Row(3, width * 0.5f, x - width * 0.15f))
        {
            s.Dot(u, y + 0.08f, 0.03f, 0.45f, s.Pick(Soot, Soot, Ember), 4);
        }
    }
}
