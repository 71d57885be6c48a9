/*
 * Draws two breakable things, crates and a junk heap, each in a whole and a broken state chosen by
 * isBroken. The public methods draw straight into the Sketch they are given, and Crates hands its
 * two states to Crate and Splinters. Tilted or turned parts are drawn inside a scope from
 * Sketch.At, which must end before anything that should stand straight. The scattered boards use
 * the Sketch's random numbers, so the order of the calls affects how they fall.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>What the crowbar can break, in the colours of the loot that it gives.</summary>
internal static class Salvage
{
    public static void Crates(Sketch s, bool isBroken)
    {
        if (isBroken)
        {
            Splinters(s, Color.Lerp(Palette.Planks, Driftwood, 0.45f));
            return;
        }

        // A crate is 1 high before scaling, so this one reaches y 0.7. The third crate starts at
        // exactly that height and rests on it.
        Crate(s, -0.37f, 0, 0.7f, -5, Palette.Planks);
        Crate(s, 0.38f, 0, 0.68f, 6, Palette.Planks.Shaded(0.92f));
        Crate(s, -0.04f, 0.7f, 0.64f, 12, Palette.Planks.Shaded(1.1f));
    }

    public static void JunkHeap(Sketch s, bool isBroken)
    {
        s.Mound(0, 0.75f, isBroken ? 0.12f : 0.36f, 0.4f, Iron);
        if (isBroken)
        {
            s.Cog(-0.35f, 0.16f, 0.18f, 0.6f, Slate);
            s.Rod(0, 0.08f, 0.6f, 0.2f, 0.05f, 0.55f, Rust, 6);
            // The scope lasts until the return, so it tilts just the block below.
            using var plate = s.At(0.1f, 0.05f, 0.25f, roll: 14);
            s.Block(0, 0, 0.45f, 0.14f, 0.2f, Slate);
            return;
        }

        var steel = Color.Hex(0x5C94C4);
        // A braced scope, so that the tilt ends with the barrel. Its bands have a radius of 0.315
        // against 0.3, to stand out from the side.
        using (s.At(0.1f, 0.3f, 0.3f, roll: -38))
        {
            s.Turned(0, 0, 0, steel, 10, (0.3f, 0), (0.3f, 0.8f), (0.24f, 0.8f), (0.22f, 0.7f), (0, 0.7f));
            s.Turned(0, 0.28f, 0, Rust, 10, (0.315f, 0), (0.315f, 0.07f));
            s.Turned(0, 0.56f, 0, Rust, 10, (0.315f, 0), (0.315f, 0.07f));
        }

        s.Cutout(0.12f, 0.18f, Palette.Scrap, (-0.62f, 0.2f), (0, 0.2f), (0.02f, 0.95f), (-0.14f, 1.28f),
            (-0.26f, 1.02f), (-0.42f, 1.12f), (-0.5f, 0.7f));
        s.Rod(-0.3f, 0.3f, -0.66f, 0.9f, 0.06f, 0.35f, Copper, 6);
        s.Rod(-0.66f, 0.9f, -0.52f, 1.12f, 0.06f, 0.35f, Copper, 6);
        s.Wheel(-0.36f, 0.38f, 0.32f, 0.62f, Palette.Scrap);
        s.Cog(0.45f, 0.26f, 0.26f, 0.7f, Palette.Gears);
        s.Cog(0.04f, 0.62f, 0.2f, 0.64f, Palette.Brass);
        // This scope runs to the end of the method, so a shape added after it would be tilted with
        // the girder. Draw upright things before it.
        using var girder = s.At(0, 0.1f, 0.68f, roll: 9);
        s.Box(-0.1f, -0.06f, 0.75f, 0.14f, 0.1f, steel.Shaded(0.85f));
        foreach (var x in Row(4, 0.68f, -0.1f))
        {
            s.Dot(x, 0.01f, 0.03f, 0.1f, Soot, 4);
        }
    }

    private static void Crate(Sketch s, float x, float y, float size, float yaw, Color color)
    {
        // The crate is drawn around depth 0 and pushed out by 0.4, so it turns about its own
        // middle. At the sizes and angles used, its back corners reach at most 0.38 from there and
        // stay clear of the wall.
        using var place = s.At(x, y, 0.4f, yaw: yaw, scale: size);
        s.Box(0, 0.02f, 0.92f, 0.95f, 0.44f, color.Shaded(0.5f), -0.44f);
        // The boards' middles fall at 0.22, 0.5 and 0.78. They are 0.25 high on a pitch of 0.28,
        // so the dark box behind shows through gaps of 0.03.
        foreach (var board in Row(3, 0.84f, 0.5f))
        {
            s.Patch(0, board - 0.125f, 0.8f, 0.25f, 0.44f, s.Worn(color.Shaded(0.85f)));
        }

        s.Line(-0.38f, 0.12f, 0.38f, 0.88f, 0.15f, 0.46f, color.Shaded(1.08f));
        foreach (var side in Pair(0.42f))
        {
            s.Box(side, 0.13f, 0.14f, 0.74f, 0.49f, color, -0.49f);
            // Here side serves as a height: 0.43 ± 0.43 puts the rails' feet at 0 and 0.86, so the
            // upper one ends at 1.
            s.Block(0, 0.43f + side * 1.024f, 1, 0.14f, 0.5f, color.Shaded(1.1f), -0.5f);
            s.Dot(side, 0.07f, 0.03f, 0.5f, Iron, 4);
            s.Dot(side, 0.93f, 0.03f, 0.5f, Iron, 4);
        }
    }

    private static void Splinters(Sketch s, Color color)
    {
        s.Box(-0.35f, 0, 0.66f, 0.1f, 0.6f, color.Shaded(0.8f), 0.1f);
        s.Cutout(0.1f, 0.15f, color, (-0.66f, 0.1f), (-0.66f, 0.45f), (-0.55f, 0.3f), (-0.47f, 0.37f), (-0.3f, 0.1f));
        foreach (var x in Row(5, 0.9f, 0.1f))
        {
            // Depth, roll and yaw are drawn in that order for each board. An extra random call
            // before or between them would change the whole scatter.
            using var place = s.At(x, 0.07f, s.Between(0.3f, 0.6f), s.Between(-16, 16), s.Between(-35, 35));
            s.Box(0, 0, 0.6f, 0.05f, 0.07f, s.Worn(color, 0.15f), -0.07f);
        }
    }
}
