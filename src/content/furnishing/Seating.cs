using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>Things to sit and lie on.</summary>
internal static class Seating
{
    public static readonly Piece Bench = new(1.6f, s =>
    {
        s.Block(0, 0.33f, 1.6f, 0.07f, 0.55f, s.Wood.Shaded(1.2f), 0.08f, 0.02f);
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
}
