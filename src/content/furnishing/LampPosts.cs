/*
 * Defines lamp posts in two ways: Street and Globes put glowing shapes on a shared iron column,
 * while Rustic and Yard hang a ceiling lamp from a bracket. In the first two the ironwork comes
 * before the glow, which lasts to the end of the function.
 */
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Sketch;

namespace Whistlestop.Content.Furnishing;

/// <summary>The lights on a platform, drawn about their foot.</summary>
internal static class LampPosts
{
    private const float Reach = 4.6f;

    public static readonly Piece Street = new(0.6f, s =>
    {
        Column(s);
        s.Rod(-0.25f, 1.98f, 0.25f, 1.98f, 0.025f, 0, Iron);
        s.Turned(0, 2.58f, 0, Iron, 6, (0.26f, 0), (0.06f, 0.17f), (0, 0.32f));
        s.Light(0, 2.4f, 0, Reach, strength: 1.3f);
        using var glow = s.Glowing();
        s.Turned(0, 2.22f, 0, Flame, 6, (0.11f, 0), (0.19f, 0.36f));
    });

    public static readonly Piece Globes = new(0.6f, s =>
    {
        Column(s);
        s.Rod(-0.34f, 2, 0.34f, 2, 0.03f, 0, Gilt);
        s.Light(0, 2.25f, 0, Reach, strength: 1.3f);
        using var glow = s.Glowing();
        s.Blob(0, 2.38f, 0.17f, 0.17f, 0, Flame, 8);
        foreach (var x in Pair(0.34f))
        {
            s.Blob(x, 2.14f, 0.13f, 0.13f, 0, Flame, 8);
        }
    });

    public static readonly Piece Rustic = Bracketed(Walnut, 0.15f, CeilingLamps.Lantern);

    public static readonly Piece Yard = Bracketed(Iron, 0.09f, CeilingLamps.Shade);

    private static void Column(Sketch s) => s.Turned(0, 0, 0, Iron, 8,
        (0.18f, 0), (0.16f, 0.15f), (0.09f, 0.25f), (0.08f, 0.7f), (0.045f, 0.8f), (0.04f, 2.1f), (0.13f, 2.22f));

    /// <summary>
    /// The lamp is passed in as a drawing function and is called only when the post is drawn.
    /// </summary>
    private static Piece Bracketed(Color color, float thickness, Action<Sketch> lamp) => new(0.6f, s =>
    {
        const float armY = 2.35f;
        s.Block(0, 0, 0.3f, 0.2f, 0.14f, Stone, -0.14f);
        s.Block(0, 0.2f, thickness, armY, thickness / 2, color, -thickness / 2);
        s.Box(0.3f, armY, 0.8f, thickness * 0.7f, thickness / 3, color, -thickness / 3);
        s.Rod(0, armY - 0.36f, 0.32f, armY, 0.03f, 0, color);
        // The arm spans x from -0.1 to 0.7, so the hook at 0.58 falls under its outer end. The
        // lamp draws about this point as its own origin.
        using var hook = s.At(0.58f, armY);
        lamp(s);
    });
}
