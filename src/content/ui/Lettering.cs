/*
 * Describes a label's style as an immutable value. Start from Heavy, Body or Outlined, then chain
 * members that each return a changed copy; ToLabel finally combines the style with a text in a new
 * Label. Avoid default(Lettering): it skips the initialisers, so both width limits would be 0 and
 * Placeholder null.
 */
using Whistlestop.Platform.UI;

namespace Whistlestop.Content.UI;

/// <summary>How a label is set. Sizes stay at 24 or more, which is 16 pixels in the window as it opens.</summary>
internal readonly record struct Lettering(Font Font, float Size, Color Color, float Outline = 0)
{
    public static readonly Color Muted = Color.Hex(0xB4BED2);

    public Alignment Alignment { get; init; } = Alignment.Center;

    /// <summary>
    /// Infinity means no limit, so text wraps only where a style asks for it.
    /// </summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public string Placeholder { get; init; } = "";

    public Lettering Left => this with { Alignment = Alignment.Start };

    public Lettering Right => this with { Alignment = Alignment.End };

    public static Lettering Heavy(float size) => new(Fonts.Heavy, size, Palette.Cream);

    public static Lettering Body(float size) => new(Fonts.Body, size, Palette.Cream);

    /// <summary>Reads on any background.</summary>
    public static Lettering Outlined(float size) => Heavy(size) with { Outline = MathF.Round(size / 11) };

    public Lettering In(Color color) => this with { Color = color };

    public Lettering Wrapped(float width) => this with { WrapWidth = width };

    public Lettering ShrunkTo(float width) => this with { MaxWidth = width };

    /// <summary>
    /// A style chooses only the outline's width; its colour is fixed here.
    /// </summary>
    public Label ToLabel(string text, bool fitsText) => new()
    {
        Text = text,
        Placeholder = Placeholder,
        Font = Font,
        Size = Size,
        Color = Color,
        Alignment = Alignment,
        WrapWidth = WrapWidth,
        MaxWidth = MaxWidth,
        FitsText = fitsText,
        OutlineWidth = Outline,
        OutlineColor = Palette.Ink,
    };
}
