/*
 * Defines storage pieces whose contents are visible. Most come from Tall, which pairs a width and
 * a shelf count with a stock delegate that fills the shelves, such as Books or Jars. The others
 * draw their own frames, and LowBookcase calls Shelves directly because it is not tall. Contents
 * that use the Sketch's random numbers vary with its seed and with what was drawn before.
 */
using static Whistlestop.Content.Furnishing.Details;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>Open shelves. Closed cupboards are avoided: they would look as if they could be searched.</summary>
internal static class Shelving
{
    public static readonly Piece Bookcase = Tall(1.25f, 5, Books);

    public static readonly Piece NarrowBookcase = Tall(0.85f, 5, Books);

    public static readonly Piece Larder = Tall(1.2f, 4, Jars);

    public static readonly Piece BottleRack = Tall(1, 4, Bottles);

    public static readonly Piece ParcelRack = Tall(1.4f, 4, Parcels);

    public static readonly Piece LinenPress = Tall(1.1f, 4, Linens);

    public static readonly Piece LowBookcase = new(1.1f, s => s.Shelves(1.1f, 0, 0.85f, 2, Books));

    public static readonly Piece LuggageRack = new(1.6f, IsTall: true, Draw: s =>
    {
        s.Legs(1.5f, 1.9f, 0.62f, Iron, 0.035f);
        // Shelves sit at about y 0.10, 0.72 and 1.34. The cases start 0.05 higher, on top of the
        // board.
        foreach (var y in Row(3, 1.85f, 0.72f))
        {
            s.Box(0, y, 1.56f, 0.05f, 0.66f, s.Wood);
            Goods.Suitcase(s, -0.33f, y + 0.05f, s.Between(0.55f, 0.75f), s.Between(0.25f, 0.45f));
            Goods.Suitcase(s, 0.4f, y + 0.05f, s.Between(0.4f, 0.6f), s.Between(0.22f, 0.42f));
        }
    });

    public static readonly Piece LanternRack = Tall(1.3f, 3, (s, width) =>
    {
        foreach (var x in Row(3, width))
        {
            s.Turned(x, 0, 0, Slate, 5, (0.12f, 0), (0.12f, 0.3f), (0.03f, 0.44f));
            // The glow begins after the lantern's body and ends with each pass of the loop, so
            // just the coloured light is drawn with it.
            using var glow = s.Glowing(0.6f);
            s.Dot(x, 0.17f, 0.08f, 0.12f, s.Pick(Flame, Clay, Leaf));
        }
    });

    public static readonly Piece Dresser = new(1.3f, IsTall: true, Draw: s =>
    {
        s.Table(1.3f, 0.55f);
        s.Pot(-0.2f, 0, 0.35f, 0.42f, Clay);
        // Shelves start at TableY, so that they stand on the table drawn above.
        s.Shelves(1.25f, TableY, 1.2f, 3, Plates, 0.25f);
    });

    public static readonly Piece Pigeonholes = new(1.6f, IsTall: true, Draw: s =>
    {
        s.Table(1.6f);
        s.Parcel(0.3f, 0, 0.5f, 0.35f, 0.55f);
        s.Block(0, TableY, 1.5f, 1.3f, 0.3f, s.Wood);
        foreach (var x in Row(6, 1.4f))
        {
            // Holes are 0.19 square on a pitch of about 0.23 by 0.24, which leaves thin walls of
            // wood between them. The rows' feet run from 0.75 to 1.71.
            foreach (var y in Row(5, 1.2f, 1.23f))
            {
                s.Patch(x, y, 0.19f, 0.19f, 0.3f, s.Wood.Shaded(0.35f));
                // Fills about 18 of the 30 holes on average. A letter uses up further random
                // numbers, so each outcome also affects the holes after it.
                if (s.Chance(0.6f))
                {
                    s.Line(x - 0.03f, y + 0.01f, x + s.Between(-0.03f, 0.04f), y + 0.14f, 0.09f, 0.32f, s.Worn(Linen));
                }
            }
        }
    });

    /// <summary>
    /// One width goes to both the Piece and its shelves, so the space claimed matches the drawing.
    /// The 1.95 height is fixed here together with IsTall.
    /// </summary>
    private static Piece Tall(float width, int shelves, Action<Sketch, float> stock) =>
        new(width, s => s.Shelves(width, 0, 1.95f, shelves, stock), IsTall: true);
}
