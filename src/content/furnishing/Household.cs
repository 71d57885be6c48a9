/*
 * Defines furnishings as pieces whose drawing functions run only when the piece is drawn.
 * Coordinates are centred on x = 0 with the floor at y = 0, and depth grows toward the front. Many
 * pieces finish with a tilted or shifted placement held by a using declaration, which lasts to the
 * end of the function, so parts that should stay upright have to be drawn before it. Some borrow
 * from elsewhere: brickwork from Facings, a stool and a cot from Seating, and the chimney pipe
 * from Flue.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>Stoves, comforts and curiosities.</summary>
internal static class Household
{
    public static readonly Piece Stove = new(0.75f, IsTall: true, Draw: s =>
    {
        s.Legs(0.42f, 0.2f, 0.58f, Soot, 0.04f);
        s.Turned(0, 0.14f, 0.4f, Iron, 8,
            (0.24f, 0), (0.34f, 0.22f), (0.33f, 0.48f), (0.22f, 0.72f), (0.32f, 0.76f), (0.32f, 0.81f), (0, 0.81f));
        // The stove's widest point reaches depth 0.74, its centre at 0.4 plus a radius of 0.34. A
        // door front at 0.76 clears it, and the fire shares that depth.
        s.Box(0, 0.32f, 0.34f, 0.34f, 0.76f, Slate, 0.6f);
        s.Fire(0, 0.36f, 0.26f, 0.26f, 0.76f);
        // The pipe and the kettle both start at 0.95, the top of the body at 0.14 + 0.81.
        Flue(s, -0.08f, 0.95f);
        s.Kettle(0.14f, 0.95f, 0.52f);
    });

    public static readonly Piece Cooker = new(1.4f, IsTall: true, Draw: s =>
    {
        s.Block(0, 0, 1.3f, 0.75f, 0.66f, Iron);
        s.Block(0, 0.74f, 1.4f, 0.07f, 0.72f, Slate);
        s.Drawers(0.25f, 0.12f, 0.62f, 0.52f, 0.66f, 1, 2, Sand);
        s.Fire(-0.36f, 0.22f, 0.38f, 0.36f, 0.66f);
        s.Kettle(-0.35f, 0.81f, 0.45f);
        s.Pot(0.3f, 0.81f, 0.42f, 0.36f, Tin);
        // The hood's points are plain x and y positions. Its top edge at 2.15 is where the pipe
        // begins, so the two must move together.
        s.Cutout(0, 0.55f, Copper, (-0.68f, 1.6f), (0.68f, 1.6f), (0.68f, 1.72f), (0.22f, 2.15f), (-0.22f, 2.15f),
            (-0.68f, 1.72f));
        Flue(s, 0, 2.15f);
    });

    public static readonly Piece Fireplace = new(1.6f, s =>
    {
        s.Block(0, 0, 1.6f, 0.07f, 0.7f, Stone);
        s.Box(0, 0.07f, 1.4f, 0.93f, 0.34f, Clay);
        // Facings lay their mortar at -Skin. Moving them out by Skin brings the mortar up to the
        // face of the box instead of behind it. The block ends the shift before the fire and
        // mantel, whose depths are counted from the wall.
        using (s.At(0, 0, 0.34f + Skin))
        {
            Facings.Bricks(Clay)(s, 1.4f, 0.07f, 1);
        }

        s.Fire(0, 0.1f, 0.76f, 0.66f, 0.37f);
        s.Roller(0, 0.14f, 0.6f, 0.07f, 0.5f, Walnut, 5);
        s.Block(0, 1, 1.6f, 0.1f, 0.46f, s.Wood);
        s.Candle(-0.62f, 1.1f, 0.3f);
        s.Bottle(0.6f, 1.1f, 0.3f, Mist);
    });

    public static readonly Piece Piano = new(1.4f, s =>
    {
        s.Block(0, 0, 1.34f, 1.12f, 0.4f, Walnut);
        s.Block(0, 1.1f, 1.4f, 0.06f, 0.44f, Walnut.Shaded(1.2f));
        s.Block(0, 0.5f, 1.34f, 0.1f, 0.68f, Walnut, 0.3f);
        s.Legs(1.2f, 0.5f, 0.6f, Walnut);
        s.Paper(0, 0.76f, 0.36f, 0.28f, 0.42f);
        s.Candle(0.5f, 1.16f, 0.25f);
        Seating.RoundStool(s, 0, 0.85f);
        // From here on depth rises out of the tilted keyboard, so this stays last.
        using var keys = s.At(0, 0.6f, 0.67f, pitch: 62);
        s.Patch(0, 0, 1.18f, 0.28f, 0, Linen);
        // Of every seven slots, numbers 2 and 6 are left empty. That leaves groups of two and
        // three black keys, ten in all over two octaves.
        foreach (var x in Row(14, 1.14f).Where((_, key) => key % 7 is not (2 or 6)))
        {
            s.Patch(x, 0.11f, 0.045f, 0.17f, Skin, Soot);
        }
    });

    public static readonly Piece LongcaseClock = new(0.58f, IsTall: true, Draw: s =>
    {
        s.Block(0, 0, 0.56f, 0.42f, 0.4f, s.Wood);
        s.Box(0, 0.42f, 0.42f, 1, 0.33f, s.Wood);
        s.Patch(0, 0.52f, 0.26f, 0.8f, 0.33f, Soot);
        // The rod ends at x = 0.03, where the bob is drawn, so the pendulum is caught slightly off
        // centre. Both lie in front of the dark panel at 0.33.
        s.Line(0, 1.3f, 0.03f, 0.72f, 0.025f, 0.35f, Gilt);
        s.Dot(0.03f, 0.7f, 0.085f, 0.36f, Gilt);
        s.Cutout(0, 0.4f, s.Wood, (-0.28f, 1.42f), (0.28f, 1.42f), (0.28f, 1.95f), (0, 2.12f), (-0.28f, 1.95f));
        s.Dial(0, 1.7f, 0.2f, 0.4f);
    });

    public static readonly Piece CoatStand = new(0.55f, IsTall: true, Draw: s =>
    {
        s.Turned(0, 0, 0.35f, s.Wood, 5, (0.22f, 0), (0.04f, 0.12f), (0.03f, 1.7f));
        s.Rod(-0.2f, 1.62f, 0.2f, 1.52f, 0.02f, 0.35f, Gilt, 3);
        s.Coat(0.07f, 1.55f, 0.4f);
        s.Turned(-0.1f, 1.66f, 0.38f, Iron, 8, (0.19f, 0), (0.11f, 0.03f), (0.1f, 0.15f), (0, 0.17f));
    });

    public static readonly Piece Fern = new(0.65f, s =>
    {
        s.Pot(0, 0, 0.4f, 0.42f, s.Pick(Clay, Denim, Copper));
        s.Fronds(0, 0.33f, 0.36f, 0.55f);
        s.Fronds(0, 0.33f, 0.3f, 0.85f, 3);
    });

    public static readonly Piece Sapling = new(0.95f, IsTall: true, Draw: s =>
    {
        s.Pot(0, 0, 0.45f, 0.58f, Clay);
        s.Rod(0, 0.4f, 0.04f, 1.3f, 0.045f, 0.45f, Walnut);
        foreach (var (x, y) in new[] { (-0.18f, 1.32f), (0.2f, 1.42f), (-0.02f, 1.7f) })
        {
            s.Blob(x, y, 0.32f, 0.28f, 0.45f, s.Worn(Leaf, 0.14f), 7);
            s.Dot(x + 0.08f, y - 0.04f, 0.055f, 0.75f, Ochre.Shaded(1.2f), 6);
        }
    });

    public static readonly Piece PottingBench = new(1.6f, s =>
    {
        s.Table(1.6f, height: 0.55f);
        foreach (var x in Row(4, 1.5f))
        {
            // Pots stand at 0.55, the height given to the table.
            s.Pot(x, 0.55f, 0.45f, 0.25f, s.Worn(Clay));
            s.Fronds(x, 0.74f, 0.42f, s.Between(0.28f, 0.48f), 5);
            s.Dot(x + 0.04f, s.Between(0.95f, 1.1f), 0.06f, 0.52f, s.Pick(Rose, Linen, Ochre).Shaded(1.15f), 5);
        }
    });

    public static readonly Piece Globe = new(0.7f, s =>
    {
        s.Turned(0, 0, 0.42f, s.Wood, 6, (0.24f, 0), (0.05f, 0.1f), (0.08f, 0.3f), (0.03f, 0.52f));
        s.Blob(0, 0.82f, 0.27f, 0.27f, 0.42f, Denim.Shaded(1.2f), 8);
        s.Blob(-0.07f, 0.87f, 0.16f, 0.15f, 0.55f, Sand, 5);
        s.Ring(0, 0.82f, 0.32f, 0.02f, 0.42f, Gilt);
    });

    public static readonly Piece Telescope = new(1, s =>
    {
        s.Rod(-0.28f, 0, 0, 0.9f, 0.028f, 0.5f, s.Wood);
        s.Rod(0.28f, 0, 0, 0.9f, 0.028f, 0.5f, s.Wood);
        s.Rod(0.02f, 0, 0, 0.9f, 0.028f, 0.4f, s.Wood.Shaded(0.7f));
        // Set after the legs so that only the tubes tilt. They lie along the tilted x axis and
        // overlap from -0.175 to -0.15, so no gap opens between them.
        using var aim = s.At(0, 0.95f, 0.5f, roll: 24);
        s.Roller(0.15f, 0, 0.65f, 0.085f, 0, Gilt);
        s.Roller(-0.3f, 0, 0.3f, 0.045f, 0, Iron, 6);
    });

    public static readonly Piece GreatTelescope = new(1.9f, IsTall: true, Draw: s =>
    {
        s.Turned(0, 0, 0.5f, Iron, 8, (0.42f, 0), (0.36f, 0.14f), (0.16f, 0.26f), (0.11f, 1.2f));
        s.Cog(0, 1.2f, 0.26f, 0.74f, Copper, 10);
        // The stand and cog are already drawn and stay level. The tubes below share one axis,
        // except for the small finder, which runs 0.28 above it.
        using var aim = s.At(0, 1.35f, 0.5f, roll: 36);
        s.Roller(0.25f, 0, 1.5f, 0.2f, 0, Linen, 10);
        s.Roller(0.98f, 0, 0.26f, 0.26f, 0, Gilt, 10);
        s.Roller(-0.45f, 0, 0.14f, 0.23f, 0, Gilt, 10);
        s.Roller(-0.72f, 0, 0.44f, 0.08f, 0, Gilt, 6);
        s.Roller(0.1f, 0.28f, 0.6f, 0.05f, 0, Gilt, 6);
    });

    public static readonly Piece Gramophone = new(0.75f, s =>
    {
        s.Table(0.7f, 0.55f, 0.55f);
        s.Block(0, 0.55f, 0.44f, 0.16f, 0.48f, Mahogany, 0.08f);
        s.Rod(-0.16f, 0.7f, -0.16f, 0.92f, 0.03f, 0.25f, Gilt);
        using var horn = s.At(-0.16f, 0.9f, 0.25f, roll: -50, yaw: 35);
        s.Turned(0, 0, 0, Gilt, 8, (0.03f, 0), (0.09f, 0.26f), (0.26f, 0.44f));
        // The lining starts at the horn's rim and runs back inside to a point at 0.25, so the
        // mouth looks hollow and differs in colour from the outside.
        s.Turned(0, 0, 0, Rust, 8, (0.26f, 0.44f), (0, 0.25f));
    });

    public static readonly Piece DressForm = new(0.6f, s =>
    {
        s.Turned(0, 0, 0.4f, s.Wood, 5, (0.2f, 0), (0.03f, 0.08f), (0.03f, 0.4f));
        s.Turned(0, 0.35f, 0.4f, s.Cloth, 8, (0.3f, 0), (0.2f, 0.32f), (0.11f, 0.48f), (0.2f, 0.72f), (0.17f, 0.82f),
            (0.05f, 0.87f), (0.05f, 0.95f), (0, 0.97f));
    });

    public static readonly Piece RockingHorse = new(1.1f, s =>
    {
        // The layers are nested about depth 0.45: rockers from 0.3 to 0.6, saddle from 0.33 to
        // 0.57 and horse from 0.36 to 0.54. The outer ones therefore show on both sides of the
        // body.
        s.Cutout(0.3f, 0.6f, Wine, (-0.54f, 0.2f), (-0.28f, 0), (0.28f, 0), (0.54f, 0.2f), (0.26f, 0.08f),
            (-0.26f, 0.08f));
        s.Cutout(0.36f, 0.54f, Sand, (-0.36f, 0.1f), (-0.27f, 0.08f), (-0.16f, 0.36f), (0.14f, 0.36f), (0.27f, 0.08f),
            (0.36f, 0.1f), (0.27f, 0.5f), (0.3f, 0.72f), (0.46f, 0.66f), (0.5f, 0.76f), (0.26f, 0.98f), (0.08f, 0.6f),
            (-0.3f, 0.6f));
        s.Block(-0.06f, 0.46f, 0.22f, 0.18f, 0.57f, Denim, 0.33f);
        s.Line(0.07f, 0.62f, 0.23f, 0.96f, 0.08f, 0.54f, Walnut);
        s.Line(-0.3f, 0.58f, -0.45f, 0.36f, 0.08f, 0.5f, Walnut);
        s.Dot(0.33f, 0.83f, 0.022f, 0.54f, Soot, 4);
    });

    public static readonly Piece FoldingScreen = new(1.3f, IsTall: true, Draw: s =>
    {
        foreach (var (i, x) in Row(3, 1.2f).Index())
        {
            // Turning leaves by 26 degrees in alternate directions makes the zigzag. A leaf 0.44
            // wide then spans about 0.395 across, which fits the 0.4 between centres.
            using var leaf = s.At(x, 0, 0.35f, yaw: i % 2 == 0 ? 26 : -26);
            s.Box(0, 0.08f, 0.44f, 1.5f, 0.04f, s.Wood);
            s.Patch(0, 0.25f, 0.35f, 1.26f, 0.04f, Color.Lerp(s.Cloth, Linen, 0.55f));
            s.Dot(0, 1.1f, 0.12f, 0.04f + Skin, s.Cloth, 4);
            s.Patch(0, 0, 0.3f, 0.08f, 0.01f, s.Wood.Shaded(0.6f));
        }
    });

    public static readonly Piece Washtub = new(1.05f, s =>
    {
        s.Turned(0, 0, 0.5f, Tin, 10, (0.4f, 0), (0.49f, 0.42f), (0.52f, 0.46f), (0.46f, 0.46f));
        // The water is a flat disc at 0.42, a little below the rim at 0.46. Its radius of 0.47
        // tucks its edge under the rim's inner lip at 0.46.
        s.Turned(0, 0.42f, 0.5f, Mist, 10, (0.47f, 0), (0, 0));
        s.Blob(-0.2f, 0.47f, 0.17f, 0.11f, 0.62f, Linen);
        using var board = s.At(0.14f, 0.4f, 0.4f, roll: -14);
        s.Box(0, 0, 0.34f, 0.58f, 0.04f, Pine);
        foreach (var y in Row(5, 0.38f, 0.26f))
        {
            s.Patch(0, y, 0.25f, 0.04f, 0.04f, Slate);
        }
    });

    public static readonly Piece Mangle = new(1.05f, s =>
    {
        s.Legs(0.7f, 1.05f, 0.45f, Moss, 0.045f);
        s.Block(0, 1.03f, 0.84f, 0.1f, 0.52f, Moss, 0.05f);
        s.Roller(0, 0.72f, 0.64f, 0.09f, 0.4f, Pine);
        s.Roller(0, 0.91f, 0.64f, 0.09f, 0.4f, Pine);
        // The rollers have a radius of 0.09 and centres 0.19 apart, leaving a gap from 0.81 to
        // 0.82. The cloth's top edge is at 0.82, so it seems to come out of that gap and hang over
        // the lower roller, whose front is at 0.49.
        s.Box(0, 0.3f, 0.42f, 0.52f, 0.51f, Linen, 0.49f);
        s.Wheel(0.36f, 0.8f, 0.18f, 0.56f, Iron);
    });

    public static readonly Piece Bars = new(2.2f, IsTall: true, Draw: s =>
    {
        // The cot is looked up when the bars are drawn, not when this field is set, so the order
        // in which the two classes are initialised does not matter. It stands behind the bars,
        // which are at depth 1.
        Seating.Cot.Draw(s);
        foreach (var x in Row(10, 2.3f))
        {
            s.Rod(x, 0, x, s.Ceiling, 0.028f, 1, Iron);
        }

        foreach (var y in new[] { 0.1f, 1.1f, 2.3f })
        {
            // The rails run from 0.96 to 1.04 in depth and so enclose the bars, which are 0.028 in
            // radius.
            s.Box(0, y, 2.2f, 0.07f, 1.04f, Iron, 0.96f);
        }
    });

    /// <summary>
    /// Runs a pipe from the given point straight up to the ceiling, so y has to be below it. The
    /// collar stays at 2.3 wherever the pipe starts, and is 0.025 wider than the pipe so that it
    /// shows.
    /// </summary>
    public static void Flue(Sketch s, float x, float y, float radius = 0.09f)
    {
        s.Rod(x, y, x, s.Ceiling, radius, 0.28f, Iron, 6);
        s.Rod(x, 2.3f, x, 2.38f, radius + 0.025f, 0.28f, Slate, 6);
    }
}
