namespace Whistlestop.Content.Train;

internal static class TrainColors
{
    public static readonly Color Teal = Color.Lerp(Palette.Teal, Color.Hex(0x35B0A8), 0.35f);
    public static readonly Color DeepTeal = Palette.Teal.Shaded(0.78f);
    public static readonly Color Brass = Palette.Brass.Shaded(1.08f);
    public static readonly Color Ivory = Color.Hex(0xE9DDC0);
    public static readonly Color Oxblood = Color.Hex(0xB04535);
    public static readonly Color Soot = Color.Hex(0x23262E);
    public static readonly Color Iron = Color.Hex(0x454B58);
    public static readonly Color Slate = Color.Hex(0x626C7C);
    public static readonly Color Steel = Color.Hex(0xB4BDC6);
    public static readonly Color Rust = Color.Hex(0x94603F);
    public static readonly Color Timber = Color.Hex(0xA5835E);
    public static readonly Color DarkTimber = Color.Hex(0x6E5038);
    public static readonly Color Canvas = Color.Hex(0xC9B993);
    public static readonly Color Leaf = Color.Hex(0x6C9452);
    public static readonly Color Flame = Color.Hex(0xFFDF94);

    /// <summary>A slightly different shade for each board or stone in a row.</summary>
    public static Color Varied(this Color color, int index, float amount = 0.07f) =>
        color.Shaded(1 + amount * Scatter(index));

    /// <summary>A number between −1 and 1 that looks random but is always the same for an index.</summary>
    public static float Scatter(int index) => MathF.Sin(index * (index + 7) * 12.9898f);
}
