/*
 * Draws the lever and the med station into a sketch that the caller supplies, each in one of two
 * states. The flag changes colours, glow, the lever's angle and the station's supplies, while the
 * body keeps its shape. At and Glowing open scopes that last until they are disposed, so the order
 * of drawing decides what is turned or lit.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>The lever and the med station.</summary>
internal static class Appliances
{
    public static void Lever(Sketch s, bool isPulled)
    {
        s.Block(0, 0, 1, 0.24f, 0.7f, Palette.Key.Shaded(0.92f), 0.1f);
        foreach (var x in Row(4, 0.84f))
        {
            s.Shape(0.7f, Soot, (x - 0.1f, 0.03f), (x, 0.03f), (x + 0.1f, 0.21f), (x, 0.21f));
        }

        s.Cutout(0.22f, 0.36f, Iron, (-0.4f, 0.24f), (-0.36f, 0.52f), (-0.2f, 0.7f), (0.2f, 0.7f), (0.36f, 0.52f),
            (0.4f, 0.24f));
        s.Cog(0, 0.42f, 0.22f, 0.52f, Palette.Brass);
        // The handle turns about the cog's centre, 76 degrees between the two states. The braces
        // end the turn before the lamp post is drawn, which must stay upright.
        using (s.At(0, 0.42f, 0.44f, roll: isPulled ? -58 : 18))
        {
            s.Block(0, -0.1f, 0.11f, 0.8f, 0.05f, Tin.Shaded(1.2f), -0.05f);
            s.Turned(0, 0.55f, 0, Palette.Danger, 8, (0.09f, 0), (0.075f, 0.08f), (0.075f, 0.35f));
            s.Blob(0, 0.96f, 0.15f, 0.15f, 0, Palette.Danger.Shaded(1.1f), 10);
        }

        s.Rod(0.36f, 0.24f, 0.36f, 0.95f, 0.03f, 0.17f, Iron);
        s.Drum(0.36f, 1.03f, 0.14f, 0.24f, Soot, 0.1f);
        using var glow = s.Glowing();
        s.Dot(0.36f, 1.03f, 0.1f, 0.24f, isPulled ? Palette.Health : Palette.Danger, 10);
    }

    public static void MedStation(Sketch s, bool isUsed)
    {
        var enamel = isUsed ? Tin : Palette.Cream;
        var green = isUsed ? Moss : Color.Hex(0x35B55A);
        s.Block(0, 0, 0.9f, 0.12f, 0.64f, Iron, 0.12f);
        s.Block(0, 0.1f, 0.94f, 0.52f, 0.66f, enamel, 0.1f);
        s.Block(0, 0.6f, 1, 0.07f, 0.72f, green, 0.08f);
        s.Box(0, 0.66f, 0.84f, 0.34f, 0.2f, green.Shaded(0.45f), 0.12f);
        s.Block(0, 0.98f, 0.94f, 0.67f, 0.42f, enamel, 0.1f, 0.07f);
        s.Patch(0, 0.18f, 0.02f, 0.36f, 0.66f, Slate);
        foreach (var x in Pair(0.08f))
        {
            s.Box(x, 0.32f, 0.04f, 0.14f, 0.7f, green, 0.65f);
        }

        // This scope lasts to the end of the method, so the bottles fall under it too. The bars of
        // the cross share a centre: 1.23 + 0.17 / 2 and 1.055 + 0.52 / 2 are both 1.315. Their
        // fronts differ by 0.01 so that they do not coincide.
        using var glow = s.Glowing(isUsed ? 0 : 0.7f);
        s.Block(0, 1.23f, 0.52f, 0.17f, 0.46f, green, 0.4f, 0.015f);
        s.Block(0, 1.055f, 0.17f, 0.52f, 0.47f, green, 0.4f, 0.015f);
        // A used station shows one toppled bottle, and returning here leaves out the supplies.
        if (isUsed)
        {
            using var fallen = s.At(0.2f, 0.73f, 0.5f, roll: 90);
            s.Bottle(0, 0, 0, Mist);
            return;
        }

        s.Bottle(-0.3f, 0.67f, 0.55f, Palette.Health);
        s.Bottle(-0.12f, 0.67f, 0.55f, Palette.Danger);
        s.Roller(0.22f, 0.76f, 0.26f, 0.09f, 0.55f, Palette.Cream);
    }
}
