/*
 * Draws windows against a wall, each as a piece whose function takes its colours from the sketch
 * it is handed. Frame builds the rectangular ones, to which curtains or boards may be added, while
 * the round and stained windows are drawn directly. Depth grows toward the camera, so overlapping
 * parts are kept apart by small steps in it, and panes shine because they are drawn inside a
 * glowing scope.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>Windows, whose panes glow with the sky's colour.</summary>
internal static class Windows
{
    private const float SillY = 1.3f;
    /// <summary>
    /// The pane spans 1.3 to 2.4, and Frame's sill board reaches down to 1.23, still above a wall's
    /// rail at 0.95.
    /// </summary>
    private const float Height = 1.1f;
    private const float Glow = 0.85f;

    public static readonly Piece Sash = new(1.05f, s => Frame(s, 0.9f, 2, 2));

    public static readonly Piece Factory = new(1.55f, s => Frame(s, 1.4f, 4, 3));

    public static readonly Piece Curtained = new(1.35f, s =>
    {
        Frame(s, 0.9f, 2, 2);
        foreach (var side in Pair(1))
        {
            s.Cutout(0.05f, 0.14f, s.Cloth, (side * 0.64f, 2.48f), (side * 0.16f, 2.48f), (side * 0.3f, 2),
                (side * 0.52f, 1.68f), (side * 0.44f, 1.16f), (side * 0.64f, 1.16f));
            s.Line(side * 0.42f, 2.46f, side * 0.57f, 1.72f, 0.04f, 0.14f, s.Cloth.Shaded(0.75f));
            s.Patch(side * 0.575f, 1.64f, 0.15f, 0.06f, 0.15f, Gilt);
        }

        s.Rod(-0.68f, 2.48f, 0.68f, 2.48f, 0.03f, 0.15f, Gilt);
    });

    public static readonly Piece Boarded = new(1.15f, s =>
    {
        Frame(s, 0.9f, 2, 2);
        s.Line(-0.56f, 1.5f, 0.56f, 1.72f, 0.17f, 0.09f, Pine.Shaded(0.85f));
        s.Line(-0.56f, 2.12f, 0.56f, 1.98f, 0.17f, 0.09f, Driftwood);
    });

    public static readonly Piece Barred = new(0.95f, s =>
    {
        // Scaled, then raised: the pane runs from 0.55 + 0.8 × 1.3 = 1.59 up to 2.47. Frame's
        // single row means no crossbars.
        using var place = s.At(0, 0.55f, scale: 0.8f);
        Frame(s, 1, 5, 1);
    });

    public static readonly Piece Round = new(1.05f, s =>
    {
        s.Ring(0, 1.88f, 0.46f, 0.07f, 0.03f, s.Wood, 14);
        s.Line(-0.44f, 1.88f, 0.44f, 1.88f, 0.045f, 0.02f, s.Wood);
        s.Line(0, 1.44f, 0, 2.32f, 0.045f, 0.035f, s.Wood);
        // Lasts until the function ends, so the ring and bars must be drawn before it to stay lit
        // by the room.
        using var glow = s.Glowing(Glow);
        s.Dot(0, 1.88f, 0.45f, 0, s.Sky, 14);
        s.Shape(Skin, Hills(s), (-0.4f, 1.68f), (-0.18f, 1.8f), (0.1f, 1.64f), (0.38f, 1.7f), (0.24f, 1.5f), (0, 1.44f),
            (-0.24f, 1.5f));
    });

    public static readonly Piece Stained = new(0.95f, s =>
    {
        s.Cutout(0, 0.05f, Stone, (-0.46f, 1.25f), (0.46f, 1.25f), (0.46f, 2.15f), (0.3f, 2.48f), (0, 2.7f),
            (-0.3f, 2.48f), (-0.46f, 2.15f));
        // Drawn before the glow begins, so it stays dark between the panes. The glass lies one
        // skin in front of it and the ember two.
        s.Shape(0.05f, Soot, (-0.37f, 1.33f), (0.37f, 1.33f), (0.37f, 2.14f), (0.23f, 2.42f), (0, 2.59f),
            (-0.23f, 2.42f), (-0.37f, 2.14f));
        using var glow = s.Glowing(Glow);
        s.Dot(0, 2.3f, 0.19f, 0.05f + Skin, Flame);
        s.Dot(0, 2.3f, 0.1f, 0.05f + 2 * Skin, Ember, 4);
        foreach (var x in Row(3, 0.7f))
        {
            foreach (var y in Row(3, 0.75f, 1.61f))
            {
                s.Patch(x, y, 0.2f, 0.22f, 0.05f + Skin, s.Pick(Wine, Denim, Leaf, Ochre, Plum).Shaded(1.35f));
            }
        }
    });

    private static Color Hills(Sketch s) => Color.Lerp(s.Sky, Slate, 0.5f);

    private static void Frame(Sketch s, float width, int columns, int rows)
    {
        var paint = Color.Lerp(s.Wood, Linen, 0.25f);
        using (s.Glowing(Glow))
        {
            var half = width / 2;
            // Must come directly before the loop, which recolours two of the last four vertices
            // added.
            s.Patch(0, SillY, width, Height, 0, s.Sky);

            // The sky pales toward the horizon: the patch's first two corners are its lower ones.
            foreach (ref var corner in s.Model.Vertices[^4..^2])
            {
                corner.Color = Color.Lerp(s.Sky, Linen, 0.55f).Pack();
            }

            s.Shape(Skin, Hills(s), (-half, SillY), (-half, SillY + s.Between(0.15f, 0.3f)),
                (-half / 2, SillY + s.Between(0.25f, 0.42f)), (half / 4, SillY + 0.16f),
                (half, SillY + s.Between(0.2f, 0.4f)), (half, SillY));
        }

        // The row is one pane shorter than the window: four columns over 1.4 ask for three bars
        // over 1.05, or 0.35 for each, which is a pane's width.
        foreach (var x in Row(columns - 1, width * (columns - 1) / columns))
        {
            s.Patch(x, SillY, 0.04f, Height, 0.03f, paint.Shaded(0.7f));
        }

        // These lie 0.01 in front of the uprights, so the two don't share a plane where they
        // cross.
        foreach (var y in Row(rows - 1, Height * (rows - 1) / rows, SillY + Height / 2))
        {
            s.Patch(0, y, width, 0.04f, 0.04f, paint.Shaded(0.7f));
        }

        s.Box(-width / 2, SillY, 0.09f, Height, 0.07f, paint);
        s.Box(width / 2, SillY, 0.09f, Height, 0.07f, paint);
        s.Box(0, SillY + Height, width + 0.16f, 0.1f, 0.09f, paint);
        s.Box(0, SillY - 0.07f, width + 0.2f, 0.07f, 0.13f, paint);
    }
}
