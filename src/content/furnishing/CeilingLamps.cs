/*
 * Builds four lamps in a Sketch whose y = 0 is the hook, so the parts hang at negative heights.
 * Each public method starts with Hang, which adds the cord and the light, then draws its own body.
 * The glowing scope is opened last and lasts to the end of the method, so a part added below it
 * would glow too.
 */
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Furnishing.Paints;

namespace Whistlestop.Content.Furnishing;

/// <summary>Lamps drawn about their hook in the ceiling.</summary>
internal static class CeilingLamps
{
    public const float Depth = 0.95f;

    public static void Shade(Sketch s)
    {
        Hang(s, 0.3f);
        s.Turned(0, -0.47f, 0, Moss, 10, (0.29f, 0), (0.2f, 0.11f), (0.06f, 0.16f), (0.04f, 0.24f));
        using var glow = s.Glowing();
        s.Blob(0, -0.48f, 0.12f, 0.11f, 0, Flame, 8);
    }

    public static void Globe(Sketch s)
    {
        Hang(s, 0.25f);
        s.Turned(0, -0.3f, 0, Gilt, 8, (0.13f, 0), (0.03f, 0.1f));
        using var glow = s.Glowing();
        s.Blob(0, -0.42f, 0.17f, 0.16f, 0, Flame, 10);
    }

    public static void Lantern(Sketch s)
    {
        Hang(s, 0.22f);
        s.Turned(0, -0.33f, 0, Iron, 6, (0.18f, 0), (0.03f, 0.13f));
        s.Turned(0, -0.62f, 0, Iron, 6, (0.07f, 0), (0.12f, 0.06f));
        using var glow = s.Glowing();
        s.Turned(0, -0.56f, 0, Flame, 6, (0.09f, 0), (0.13f, 0.23f));
    }

    public static void Chandelier(Sketch s)
    {
        Hang(s, 0.55f);
        s.Model.Torus(new(0, -0.52f, 0), Vector3.UnitY, 0.36f, 0.035f, Gilt, 8, 3);
        s.Rod(-0.36f, -0.52f, 0, -0.15f, 0.012f, 0, Gilt, 3);
        s.Rod(0.36f, -0.52f, 0, -0.15f, 0.012f, 0, Gilt, 3);
        using var glow = s.Glowing();
        // The inner candles need a depth to stand on the 0.36 ring: 0.14 across and 0.33 deep lie
        // about 0.36 from its middle.
        foreach (var (x, depth) in new[] { (-0.36f, 0), (-0.14f, 0.33f), (0.14f, 0.33f), (0.36f, 0) })
        {
            s.Turned(x, -0.5f, depth, Flame, 5, (0.03f, 0), (0.06f, 0.09f), (0, 0.22f));
        }
    }

    private static void Hang(Sketch s, float cord)
    {
        s.Rod(0, -cord, 0, 0, 0.016f, 0, Soot, 3);
        // The light stays 0.45 below the hook whatever the cord's length, so lengthening a cord
        // does not lower it.
        s.Light(0, -0.45f, 0, reach: 3.3f, strength: 0.7f);
    }
}
