/*
 * Builds the lit glass of a stop: windows and street lanterns. Both methods model the dark frame
 * first and open the glow last, so that it covers the flame-coloured surface alone.
 */
using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Modelling;

namespace Whistlestop.Content.Stops.Building;

internal static class Glazing
{
    /// <summary>A four-paned window that faces the camera, with a lamp burning behind it.</summary>
    public static void Lit(ModelBuilder m, Vector3 center, Vector2 size, Color frame)
    {
        const float bar = 0.05f;
        using var place = m.At(center);
        m.Box(Vector3.Zero, new(size + new Vector2(2 * bar), 0.02f), frame, 0);
        // The bars reach z -0.04 and -0.035, ahead of the pane at -0.02. Their depths differ so
        // that their faces don't coincide where they cross.
        m.Box(Vector3.Zero, new(bar, size.Y, 0.08f), frame, 0);
        m.Box(Vector3.Zero, new(size.X, bar, 0.07f), frame, 0);
        using var glow = m.Glowing(0.85f);
        m.Panel(-size / 2, size / 2, -0.02f, Paints.Flame);
    }

    /// <summary>A street lantern about its flame.</summary>
    public static Lamp Lantern(ModelBuilder m, Vector3 flame, Color iron)
    {
        using var place = m.At(flame, Rotations.Euler(0, 45, 0));
        m.Lathe([new(0.27f, 0.16f), new(0.07f, 0.32f), new(0, 0.44f)], iron, 4);
        m.Lathe([new(0, -0.26f), new(0.15f, -0.16f), new(0, -0.16f)], iron, 4);
        using var glow = m.Glowing();
        m.Lathe([new(0.12f, -0.16f), new(0.2f, 0.17f)], Paints.Flame, 4);
        // The position is returned as it was passed in, without any frame already set on the
        // builder.
        return new Lamp(flame, Reach: 3.8f);
    }
}
