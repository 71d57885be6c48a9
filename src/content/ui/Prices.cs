/*
 * Fills the top of a buy button: a caption above the middle, and under it a line for the prices. A
 * price hands its icon, label and two colours to a PriceUI.
 */
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Content.UI;

/// <summary>What a buy button says: a caption over one price or two.</summary>
internal static class Prices
{
    private static readonly Color Lacking = Color.Hex(0xFF8A7A);

    public static Label Caption(this RectTransform top, string text) =>
        top.Label(text, Lettering.Outlined(34), Place.Center(y: 25));

    /// <summary>
    /// An empty box: Price centres what it adds, so the caller must also give this a row, or two
    /// prices would overlap.
    /// </summary>
    public static RectTransform PriceLine(this RectTransform top) => top.Box("Prices", Place.Center(y: -18));

    public static PriceUI Price(this RectTransform line)
    {
        var rect = line.Box("Price", Place.Center());
        rect.Row(spacing: 6);
        var icon = rect.Image(null, Place.Center(46, 46));
        return rect.With(new PriceUI
        {
            icon = icon,
            inactiveIcon = icon.RectTransform.Image(null, Place.Fill()),
            label = rect.Label("", Lettering.Outlined(34)),
            activeColor = Palette.Cream,
            inactiveColor = Lacking,
        });
    }
}
