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
        Suitcase(s, -0.08f, 0.38f, 0.95f, 0.34f);
        Suitcase(s, -0.14f, 0.72f, 0.66f, 0.24f);
    });

    public static void Cask(Sketch s, float x, float y, float depth, float scale)
    {
        using var place = s.At(x, y, depth, scale: scale);
        var wood = s.Worn(Oak);
        s.Turned(0, 0, 0, wood, 10, (0.25f, 0), (0.315f, 0.26f), (0.315f, 0.54f), (0.25f, 0.8f));
        s.Turned(0, 0.77f, 0, wood.Shaded(0.75f), 10, (0.255f, 0), (0, 0));
        s.Turned(0, 0.14f, 0, Iron, 10, (0.297f, 0), (0.314f, 0.07f));
        s.Turned(0, 0.59f, 0, Iron, 10, (0.314f, 0), (0.297f, 0.07f));
    }

    public static void Suitcase(Sketch s, float x, float y, float width, float height)
    {
        var leather = s.Dye();
        s.Block(x, y, width, height, 0.6f, leather, 0.12f, 0.04f);
        s.Patch(x, y + height / 2 - 0.02f, 0.16f, 0.045f, 0.6f, Gilt);
        foreach (var side in Pair(width * 0.3f))
        {
            s.Patch(x + side, y + 0.02f, 0.06f, height - 0.04f, 0.6f, leather.Shaded(0.55f));
        }
    }
}
