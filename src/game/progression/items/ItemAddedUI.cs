using Whistlestop.App.Assets;
using Whistlestop.Foundation;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Items;

/// <summary>The icon and amount that rise and fade over the survivor after a gain.</summary>
public sealed class ItemAddedUI : PooledComponent
{
    public required CanvasGroup canvasGroup { get; init; }

    public required RectTransform rectTransform { get; init; }

    public required HorizontalLayout layoutGroup { get; init; }

    public required Image icon { get; init; }

    public required Label label { get; init; }

    /// <summary>Alpha over the elapsed share of <see cref="duration"/>.</summary>
    public required Curve alphaCurve { get; init; }

    /// <summary>In seconds.</summary>
    public float duration { get; init; } = 1;

    /// <summary>Of the rise, in anchored units.</summary>
    public float distance { get; init; } = 10;

    public void Set(Sprite? sprite, int amount)
    {
        icon.Sprite = sprite;
        label.Text = amount > 0 ? amount.GetString() : "";
    }

    protected override void Enabled() => Routines.Restart(nameof(Animation), Animation());

    private Routine Animation()
    {
        // The row is laid out afresh once the new text is in.
        layoutGroup.IsEnabled = false;
        yield return Wait.Frame;
        layoutGroup.IsEnabled = true;

        yield return Wait.For(Tween.During(Clock.Scaled, duration, t =>
        {
            canvasGroup.Alpha = alphaCurve.Evaluate(t);
            rectTransform.AnchoredPosition = new Vector2(0, distance * t);
        }));
        SceneObject.SetActive(false);
    }
}
