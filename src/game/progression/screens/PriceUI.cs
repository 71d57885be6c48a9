using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Screens;

/// <summary>One price: an item's icon and an amount, greyed while it cannot be paid.</summary>
public sealed class PriceUI : Component
{
    public required Image icon { get; init; }

    /// <summary>Drawn over the icon.</summary>
    public required Image inactiveIcon { get; init; }

    public required Label label { get; init; }

    public Color activeColor { get; init; }

    public Color inactiveColor { get; init; }

    public void Initialize(Sprite? activeSprite, Sprite? inactiveSprite, string text) =>
        (icon.Sprite, inactiveIcon.Sprite, label.Text) = (activeSprite, inactiveSprite, text);

    public void SetActive(bool value)
    {
        label.Color = value ? activeColor : inactiveColor;
        inactiveIcon.IsEnabled = !value;
    }
}
