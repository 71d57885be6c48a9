using Whistlestop.Foundation;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>One resource counter. It slides in from the right, pops on a change, and slides out at 0.</summary>
public sealed class ItemViewUI : Component
{
    private const float SlideSeconds = 0.25f;
    private const float PopUpSeconds = 0.25f;

    /// <summary>Where the row is heading: one that is sliding out already counts as hidden.</summary>
    private bool _inSight;

    /// <summary>Raised whenever the row is enabled or disabled.</summary>
    public event Action? OnSightUpdate;

    public required Curve popUpCurve { get; init; }

    /// <summary>What slides and pops. It rests at an anchored x of 0.</summary>
    public required RectTransform rectTransform { get; init; }

    public required Image icon { get; init; }

    public required Label label { get; init; }

    public Image Icon => icon;

    public Label Label => label;

    public void Show(bool value)
    {
        SceneObject.SetActive(true);
        _inSight = value;
        Routines.Restart(nameof(ShowAnimation), ShowAnimation(value));
    }

    public void UpdateView(Sprite? sprite, int amount)
    {
        icon.Sprite = sprite;
        UpdateView(amount);
    }

    public void UpdateView(int amount)
    {
        label.Text = amount > 0 ? amount.GetString() : "";
        if (_inSight)
        {
            Routines.Restart(nameof(PopUp), PopUp());
        }

        if (_inSight ? amount == 0 : amount > 0)
        {
            Show(!_inSight);
        }
    }

    protected override void Created()
    {
        SceneObject.SetActive(false);
        rectTransform.AnchoredPosition = new Vector2(rectTransform.Size.X, 0);
    }

    protected override void Enabled() => OnSightUpdate?.Invoke();

    protected override void Disabled()
    {
        // A pop that was cut short would leave its scale behind.
        SetScale(1);
        OnSightUpdate?.Invoke();
    }

    private Routine ShowAnimation(bool value)
    {
        // Only x is animated: the layout may move the row up or down while it slides.
        var (from, to) = (rectTransform.AnchoredPosition.X, value ? 0 : rectTransform.Size.X);
        yield return Wait.For(Tween.Smooth(Clock.Unscaled, SlideSeconds, t =>
            rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { X = float.Lerp(from, to, t) }));
        SceneObject.SetActive(value);
    }

    private Routine PopUp()
    {
        yield return Wait.For(Tween.During(Clock.Scaled, PopUpSeconds, t => SetScale(popUpCurve.Evaluate(t))));
        SetScale(1);
    }

    private void SetScale(float scale) => rectTransform.Transform.LocalScale = new Vector3(scale);
}
