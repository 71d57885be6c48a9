/*
 * Builds wall coverings as functions that draw only when they are called with a sketch, a width
 * and the heights of the wall's bottom and top. Positions across the wall run from -width / 2 to
 * width / 2. Depth decides what shows: backings lie at -Skin, the pieces on them at 0 and raised
 * parts at Skin. Plain lays the ground for the patterned plaster and paper, while Upright and
 * Courses lay out strips and staggered rows over a backing that shows through as joints.
 */
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>What walls are covered with. All are cut finely enough to take the pools of lamplight.</summary>
internal static class Facings
{
    private const float Cell = 0.55f;

    public static Facing Plain(Color color) => (s, width, bottom, top) =>
        s.Patch(0, bottom, width, top - bottom, -Skin, color, Cell);

    /// <summary>Plaster that has come away from the bricks here and there.</summary>
    public static Facing Plaster(Color color) => (s, width, bottom, top) =>
    {
        Plain(color)(s, width, bottom, top);
        // The count is cut to a whole number, so a wall 3 wide asks for two bare spots and one
        // narrower than 1.5 asks for none.
        foreach (var x in Row((int)(width / 1.5f), width - 0.8f))
        {
            using var place = s.At(x + s.Between(-0.3f, 0.3f), s.Between(bottom + 0.25f, top - 0.6f));
            // Bricks 0.27 by 0.11 at steps of 0.3 and 0.14 leave 0.03 of plaster between them. The
            // fourth goes left or right of the upper one, so the outline varies.
            foreach (var (u, v) in new[] { (-0.15f, 0), (0.15f, 0), (0, 0.14f), (s.Pick(-0.3f, 0.3f), 0.14f) })
            {
                s.Patch(u, v, 0.27f, 0.11f, 0, s.Worn(Color.Lerp(color, Paints.Clay, 0.45f).Shaded(0.9f)));
            }
        }
    };

    public static Facing Stripes(Color color) => Upright(0.2f, 0, (_, i) => color.Shaded(i % 2 == 0 ? 1 : 0.89f));

    public static Facing Boards(Color color) => Upright(0.32f, 0.025f, (s, _) => s.Worn(color));

    /// <summary>
    /// Whole-number division groups the ribs in fives: 0 to 4 keep the full colour, 5 to 9 take
    /// 0.95, 10 to 14 take 0.9, and 15 starts again.
    /// </summary>
    public static Facing Corrugated(Color color) =>
        Upright(0.22f, 0.07f, (_, i) => color.Shaded(1 - i / 5 % 3 * 0.05f));

    /// <summary>Wallpaper with a small diamond.</summary>
    public static Facing Sprigs(Color color) => (s, width, bottom, top) =>
    {
        Plain(color)(s, width, bottom, top);
        foreach (var (column, x) in Row((int)(width / 0.27f), width).Index())
        {
            // Odd columns start 0.24 higher, half the 0.48 step, which staggers the diamonds.
            for (var y = bottom + 0.2f + column % 2 * 0.24f; y < top - 0.25f; y += 0.48f)
            {
                s.Shape(0, color.Shaded(1.16f), (x, y - 0.09f), (x + 0.055f, y), (x, y + 0.09f), (x - 0.055f, y));
            }
        }
    };

    public static Facing Panels(Color color) => (s, width, bottom, top) =>
    {
        Plain(color)(s, width, bottom, top);
        var count = (int)(width / 0.65f);
        foreach (var x in Row(count, width))
        {
            // The dark patch shows around the paler one by 0.04 at the sides, 0.02 below and 0.06
            // above, which reads as a recess.
            s.Patch(x, bottom + 0.24f, width / count - 0.14f, top - bottom - 0.38f, 0, color.Shaded(0.7f), 0.9f);
            s.Patch(x, bottom + 0.26f, width / count - 0.22f, top - bottom - 0.46f, Skin, color.Shaded(0.92f), 0.9f);
        }
    };

    public static Facing Bricks(Color color) => Courses(color, new(0.52f, 0.23f), 0.8f, 0.5f);

    public static Facing Ashlar(Color color) => Courses(color, new(0.8f, 0.42f), 0.7f, 0.5f);

    public static Facing Planks(Color color) => Courses(color, new(1.9f, 0.24f), 0.72f, 0.37f);

    public static Facing Tiles(Color color) => Courses(color, new(0.3f, 0.3f), 0.8f, 0);

    /// <summary>Plaster between posts and braces.</summary>
    public static Facing Timbered(Color color) => (s, width, bottom, top) =>
    {
        Plain(color)(s, width, bottom, top);
        // At least two posts are asked for, even where the width alone would give one: 2 / 1.7 is
        // cut to 1 and raised to 2.
        var count = Math.Max(2, (int)(width / 1.7f));
        foreach (var x in Row(count, width))
        {
            s.Patch(x, bottom, 0.17f, top - bottom, Skin, s.Wood.Shaded(0.75f), Cell);
            foreach (var side in Pair(0.7f))
            {
                s.Line(x, top - 0.95f, x + side, top - 0.15f, 0.12f, 0, s.Wood.Shaded(0.68f));
            }
        }
    };

    /// <summary>Panes of glass with the sky behind them.</summary>
    public static void Glazing(Sketch s, float width, float bottom, float top)
    {
        var glass = Color.Lerp(s.Sky, Color.Hex(0x7FB0A0), 0.6f);
        using var glow = s.Glowing(0.45f);
        Courses(glass, new(0.55f, 0.66f), 0.5f, 0, joint: 0.06f)(s, width, bottom, top);
    }

    /// <summary>
    /// Strips are stretched to fill the width exactly: a width of 1 at step 0.32 gives three strips
    /// of 0.333, less the joint. With no joint nothing shows between them, so the backing is
    /// skipped.
    /// </summary>
    private static Facing Upright(float step, float joint, Func<Sketch, int, Color> dye) => (s, width, bottom, top) =>
    {
        if (joint > 0)
        {
            s.Patch(0, bottom, width, top - bottom, -Skin, dye(s, 0).Shaded(0.7f), 1);
        }

        var count = (int)(width / step);
        foreach (var (i, x) in Row(count, width).Index())
        {
            s.Patch(x, bottom, width / count - joint, top - bottom, 0, dye(s, i), Cell * 1.2f);
        }
    };

    private static Facing Courses(Color color, Vector2 size, float jointShade, float stagger, float joint = 0.028f) =>
        (s, width, bottom, top) =>
        {
            s.Patch(0, bottom, width, top - bottom, -Skin, color.Shaded(jointShade), 1);
            // Rows are rounded and then stretched to fit, so 2.5 of wall in 0.23 bricks gets 11
            // rows of about 0.227. A span that rounds to zero rows shows only the backing.
            var rows = (int)MathF.Round((top - bottom) / size.Y);
            var height = (top - bottom) / rows;
            for (var row = 0; row < rows; row++)
            {
                // The remainder is taken before multiplying by the piece's length, so with a
                // stagger of 0.5 rows go back by 0, a half, 0, a half. Stopping a joint short of
                // the right edge keeps the clipped width below positive.
                for (var x = -width / 2 - row * stagger % 1 * size.X; x < width / 2 - joint; x += size.X)
                {
                    var (left, right) = (MathF.Max(x + joint, -width / 2), MathF.Min(x + size.X, width / 2));
                    s.Patch((left + right) / 2, bottom + row * height, right - left, height - joint, 0, s.Worn(color));
                }
            }
        };
}
