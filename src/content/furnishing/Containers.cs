/*
 * Draws four searchable pieces, each shut or open as isOpen says. The flag goes to Paint for the
 * main colour and also sets the angle of a hinge or drawer scope, inside which the moving part is
 * drawn in its own coordinates. A scope lasts to the end of its block, so the fixed parts have to
 * be drawn before it opens. The class keeps no state, so the caller passes the flag on every call.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>What can be searched. Once it has been, it stands open and its colour has dulled.</summary>
internal static class Containers
{
    /// <summary>
    /// Hollow draws its dark opening at exactly this depth, so a case that calls it must have its
    /// front face here as well.
    /// </summary>
    private const float Front = 0.68f;
    private const float Back = 0.1f;

    public static void Locker(Sketch s, bool isOpen)
    {
        var paint = Paint(0x3F8FD6, isOpen);
        s.Block(0, 0, 0.92f, 0.12f, Front - 0.03f, Iron, Back);
        s.Block(0, 0.1f, 0.96f, 1.54f, Front, paint.Shaded(0.7f), Back);
        s.Block(0, 1.62f, 1.02f, 0.08f, Front + 0.04f, paint, Back - 0.02f);
        // The opening is drawn in both states. When shut, the doors at Front + 0.03 cover it, but
        // for a gap of 0.03 between them.
        Hollow(s, 0.18f, 0.84f, 1.38f, paint, 0.5f, 1.2f);
        foreach (var side in Pair(1))
        {
            using var hinge = s.At(side * 0.44f, 0.16f, Front + 0.03f, yaw: isOpen ? side * -128 : 0);
            // Measured from the hinge back toward the middle. For side = 1 the door's middle is at
            // 0.44 - 0.215 = 0.225, so a door 0.42 wide runs from 0.015 to 0.435.
            var x = -side * 0.215f;
            s.Block(x, 0, 0.42f, 1.42f, 0.04f, paint, bevel: 0.015f);
            s.Patch(x, 0.86f, 0.2f, 0.11f, 0.04f, Palette.Cream);
            s.Block(x - side * 0.13f, 0.56f, 0.06f, 0.22f, 0.09f, Palette.Key, 0.03f);
            foreach (var y in new[] { 0.12f, 0.21f, 1.1f, 1.19f, 1.28f })
            {
                s.Patch(x, y, 0.26f, 0.04f, 0.04f, paint.Shaded(0.45f));
            }
        }
    }

    public static void Trunk(Sketch s, bool isOpen)
    {
        const float rim = 0.52f;
        const float radius = 0.3f;
        var paint = Paint(0xC4553A, isOpen);
        s.Block(0, 0.02f, 1.12f, rim - 0.02f, 0.76f, paint, 0.16f);
        s.Box(0, rim, 1, Skin, 0.7f, Soot, 0.22f);
        s.Block(0, 0, 1.18f, 0.1f, 0.79f, Palette.Brass.Shaded(0.8f), 0.13f);
        s.Patch(0, 0.28f, 1.06f, 0.02f, 0.76f, paint.Shaded(0.6f));
        foreach (var x in Pair(0.38f))
        {
            s.Box(x, 0.1f, 0.12f, rim - 0.11f, 0.785f, Palette.Brass, 0.75f);
        }

        // The lid turns about the body's back edge, so depths below count from 0.16: the shut
        // lid's front is at 0.16 + 0.63 = 0.79, level with the foot band.
        using var hinge = s.At(0, rim, 0.16f, pitch: isOpen ? 82 : 0);
        s.Block(0, 0, 1.17f, 0.07f, 0.63f, Palette.Brass, -0.02f);
        s.Box(0, -Skin, 1.04f, Skin, 0.55f, Wine.Shaded(0.6f), 0.05f);
        Vault(0, 1.1f, radius, paint.Shaded(1.1f));
        Vault(-0.38f, 0.12f, radius + 0.025f, Palette.Brass);
        Vault(0.38f, 0.12f, radius + 0.025f, Palette.Brass);
        s.Block(0, -0.14f, 0.2f, 0.26f, 0.66f, Palette.Key, 0.6f);
        s.Dot(0, -0.03f, 0.04f, 0.66f, Soot);

        void Vault(float x, float length, float r, Color color)
        {
            // The quarter turn makes the profile run from back to front and the length run along
            // the trunk. The depth is the shared radius, not r, so the wider brass bands keep the
            // same centre and stand out around the paint.
            using var side = s.At(x, 0.06f, radius, yaw: 90);
            var (a, b) = (r * 0.85f, r * 0.4f);
            s.Cutout(-length / 2, length / 2, color, (-r, 0), (-a, r * 0.5f), (-b, a), (b, a), (a, r * 0.5f), (r, 0));
        }
    }

    public static void Cabinet(Sketch s, bool isOpen)
    {
        var paint = Paint(0x45A878, isOpen);
        s.Block(0, 0.12f, 1.04f, 1, Front - 0.12f, paint.Shaded(0.72f), Back);
        s.Block(0, 1.1f, 1.15f, 0.09f, Front - 0.05f, Palette.Planks, Back - 0.03f);
        foreach (var x in Pair(0.42f))
        {
            s.Turned(x, 0, 0.46f, Walnut, 6, (0.04f, 0), (0.08f, 0.13f));
        }

        for (var i = 0; i < 3; i++)
        {
            // Shut fronts lie at 0.6. Open, the top one comes out to 0.76 and the bottom one to
            // 0.68; the middle one is left out, which bares the dark patch behind it.
            var front = Front - 0.08f + (isOpen ? 0.16f - i * 0.04f : 0);
            s.Patch(0, 0.18f + i * 0.3f, 0.9f, 0.27f, Front - 0.12f, Soot);
            if (isOpen && i == 1)
            {
                continue;
            }

            using var drawer = s.At(0, 0.18f + i * 0.3f, roll: isOpen ? 3 - i * 5 : 0);
            s.Block(0, 0, 0.92f, 0.27f, front, paint, 0.3f, 0.02f);
            s.Patch(0, 0.16f, 0.2f, 0.07f, front, Palette.Cream);
            s.Block(0, 0.06f, 0.3f, 0.06f, front + 0.04f, Palette.Key, front - 0.02f);
        }
    }

    public static void Safe(Sketch s, bool isOpen)
    {
        var paint = Paint(0x6A62C4, isOpen);
        s.Block(0, 0.1f, 0.98f, 1.05f, Front, paint.Shaded(0.75f), Back, 0.07f);
        foreach (var x in Pair(0.34f))
        {
            s.Block(x, 0, 0.18f, 0.13f, Front - 0.03f, Palette.Brass, Back + 0.03f);
        }

        Hollow(s, 0.25f, 0.7f, 0.76f, paint, 0.6f);
        using var hinge = s.At(0.39f, 0.22f, Front + 0.03f, yaw: isOpen ? -150 : 0);
        s.Block(-0.39f, 0, 0.78f, 0.82f, 0.06f, paint);
        s.Patch(-0.39f, 0.07f, 0.64f, 0.68f, 0.06f, Palette.Brass);
        // Smaller than the brass by 0.025 on each side and a Skin in front, so the brass shows as
        // a border.
        s.Patch(-0.39f, 0.095f, 0.59f, 0.63f, 0.06f + Skin, paint);
        s.Wheel(-0.39f, 0.41f, 0.18f, 0.12f, Palette.Key);
        s.Block(0, 0.1f, 0.08f, 0.16f, 0.08f, Palette.Brass);
        s.Block(0, 0.56f, 0.08f, 0.16f, 0.08f, Palette.Brass);
    }

    private static Color Paint(uint rgb, bool isOpen) => Color.Lerp(Color.Hex(rgb), Slate, isOpen ? 0.55f : 0);

    /// <summary>
    /// Shelf heights count from the same zero as y, not from the opening's foot: the locker's 0.5
    /// and 1.2 have to lie between 0.18 and 1.56.
    /// </summary>
    private static void Hollow(Sketch s, float y, float width, float height, Color paint, params float[] shelves)
    {
        s.Patch(0, y, width, height, Front, Soot);
        foreach (var shelf in shelves)
        {
            s.Patch(0, shelf, width, 0.04f, Front + Skin, paint.Shaded(0.6f));
        }
    }
}
