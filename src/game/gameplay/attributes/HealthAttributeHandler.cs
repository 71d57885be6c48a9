using Whistlestop.Foundation.Handlers;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>A character's hit flash, and the health bar that shows while it is hurt.</summary>
public sealed class HealthAttributeHandler : AttributeHandler
{
    /// <summary>Seconds that the bar stays after a change before it may fade.</summary>
    private const float BarDuration = 2;
    private const float FadeSeconds = 0.25f;

    private HealthAttribute? _healthAttribute;

    /// <summary>Whether a change that ends at full health still shows the bar.</summary>
    public bool isShowHeal { get; init; }

    public required IReadOnlyList<Renderer> renderers { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public required Image filledImage { get; init; }

    private bool IsAtFullHealth => _healthAttribute!.Value >= _healthAttribute.MaxValue;

    protected override void Enabled()
    {
        _healthAttribute ??= Find<HealthAttribute>();
        _healthAttribute?.TakingDamage += OnTakingDamage;
        _healthAttribute?.OnValueChanged += OnHealthChanged;
        canvasGroup.Alpha = 0;
    }

    protected override void Disabled()
    {
        _healthAttribute?.TakingDamage -= OnTakingDamage;
        _healthAttribute?.OnValueChanged -= OnHealthChanged;
    }

    private void OnTakingDamage(Vector3 direction) => Tasks.Forget(Glow.BlinkRenderers(Tasks, renderers));

    private void OnHealthChanged(int value)
    {
        filledImage.FillAmount = (float)_healthAttribute!.Value / _healthAttribute.MaxValue;
        Routines.StopAll();
        if (value <= 0)
        {
            Routines.Start(nameof(Show), Show(false));
        }
        else
        {
            Routines.Start(nameof(DisplayHp), DisplayHp(true));
        }
    }

    private Routine DisplayHp(bool show)
    {
        if (show && (isShowHeal || !IsAtFullHealth))
        {
            yield return Wait.For(Show(true));
            yield return Wait.Seconds(BarDuration);
        }

        if (IsAtFullHealth)
        {
            yield return Wait.For(Show(false));
        }
    }

    private Routine Show(bool visible)
    {
        var (from, to) = (canvasGroup.Alpha, visible ? 1f : 0f);
        return Tween.Smooth(Clock.Scaled, FadeSeconds, t => canvasGroup.Alpha = float.Lerp(from, to, t));
    }
}
