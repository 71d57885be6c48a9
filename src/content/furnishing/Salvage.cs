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
            using var plate = s.At(0.1f, 0.05f, 0.25f, roll: 14);
            s.Block(0, 0, 0.45f, 0.14f, 0.2f, Slate);
            return;
        }

        var steel = Color.Hex(0x5C9FD6);
        using (s.At(-0.12f, 0.2f, 0.1f, roll: 9))
        {
            s.Block(0, 0, 0.85f, 0.66f, 0.48f, steel, bevel: 0.07f);
            s.Turned(-0.2f, 0.64f, 0.24f, Palette.Scrap, 8, (0.11f, 0), (0.1f, 0.28f), (0.17f, 0.42f), (0, 0.36f));
            s.Gauge(-0.18f, 0.44f, 0.12f, 0.48f);
            foreach (var x in Row(3, 0.3f, 0.2f))
            {
                s.Patch(x, 0.34f, 0.05f, 0.22f, 0.48f, steel.Shaded(0.45f));
            }
        }

        s.Cog(0.33f, 0.95f, 0.28f, 0.25f, Palette.Brass);
        s.Cog(0.42f, 0.34f, 0.34f, 0.7f, Palette.Gears);
        s.Cog(-0.45f, 0.2f, 0.22f, 0.72f, Palette.Scrap, 6);
        s.Rod(-0.5f, 0.2f, -0.72f, 0.85f, 0.06f, 0.35f, Copper, 6);
        s.Blob(-0.72f, 0.85f, 0.09f, 0.09f, 0.35f, Palette.Brass);
        s.Rod(-0.25f, 0.05f, 0.15f, 0.14f, 0.06f, 0.72f, Tin, 6);
    }

    private static void Crate(Sketch s, float x, float y, float size, float yaw, Color color)
    {
        using var place = s.At(x, y, 0.4f, yaw: yaw, scale: size);
        s.Box(0, 0.02f, 0.92f, 0.95f, 0.44f, color.Shaded(0.5f), -0.44f);
        foreach (var board in Row(3, 0.84f, 0.5f))
        {
            s.Patch(0, board - 0.125f, 0.8f, 0.25f, 0.44f, s.Worn(color.Shaded(0.85f)));
        }

        s.Line(-0.38f, 0.12f, 0.38f, 0.88f, 0.15f, 0.46f, color.Shaded(1.08f));
        foreach (var side in Pair(0.42f))
        {
            s.Box(side, 0.13f, 0.14f, 0.74f, 0.49f, color, -0.49f);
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
            using var place = s.At(x, 0.07f, s.Between(0.3f, 0.6f), s.Between(-16, 16), s.Between(-35, 35));
            s.Box(0, 0, 0.6f, 0.05f, 0.07f, s.Worn(color, 0.15f), -0.07f);
        }
    }
}
