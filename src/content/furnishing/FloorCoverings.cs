/*
 * Draws floor coverings straight onto a sketch, with depth serving as height above the floor. The
 * scattered kinds differ only in the spacing, size and colour they hand to Litter, while Rug
 * stacks fixed layers separated by fractions of Skin.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>Flat things underfoot, painted as if the floor were a wall: −y runs toward the camera.</summary>
internal static class FloorCoverings
{
    public static void Papers(Sketch s, float width) => Litter(s, width, 1.3f, new(0.2f, 0.28f), Linen.Shaded(0.85f));

    public static void Shavings(Sketch s, float width) => Litter(s, width, 0.4f, new(0.06f, 0.3f), Sand);

    public static void Leaves(Sketch s, float width) => Litter(s, width, 0.5f, new(0.11f, 0.16f), Leaf);

    public static void Cinders(Sketch s, float width) => Litter(s, width, 0.45f, new(0.12f, 0.14f), Iron);

    public static void Rug(Sketch s, float width)
    {
        // A floor 3 wide gets a rug of 2.5, and from 4.7 up it stays at 4.2.
        var length = MathF.Min(width - 0.5f, 4.2f);
        s.Patch(0, -2.6f, length, 1.4f, 0, s.Cloth.Shaded(0.8f), 0.7f);
        s.Patch(0, -2.48f, length - 0.2f, 1.16f, Skin / 2, Sand.Shaded(0.85f), 0.7f);
        s.Patch(0, -2.38f, length - 0.36f, 0.96f, Skin, s.Cloth.Shaded(0.9f), 0.7f);
        foreach (var x in Row((int)(length / 0.8f), length - 0.4f))
        {
            // The diamonds sit at -1.9, the middle line shared by all three layers.
            s.Dot(x, -1.9f, 0.28f, Skin * 1.5f, Sand.Shaded(0.8f), 4);
        }
    }

    private static void Litter(Sketch s, float width, float spacing, Vector2 size, Color color)
    {
        foreach (var x in Row((int)(width / spacing), width - spacing))
        {
            // Lifts vary within Skin so that overlapping scraps seldom share a plane. Starting the
            // patch at -size.Y / 2 makes it turn about its centre.
            using var place = s.At(x, -s.Between(1.1f, 2.8f), s.Between(0, Skin), roll: s.Between(0, 180));
            s.Patch(0, -size.Y / 2, size.X, size.Y, 0, s.Worn(color, 0.15f));
        }
    }
}
