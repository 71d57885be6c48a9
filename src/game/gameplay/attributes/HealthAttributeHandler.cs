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

    // Kept by the clock rather than in routines, since every hit would make them anew.
    private double _blinkEnd = double.NaN;
    private long _blinkFrame;
    private double _fadeStart = double.NaN;
    private double _holdEnd = double.NaN;
    private float _fadeFrom;
    private float _fadeTo;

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
        (_fadeStart, _holdEnd) = (double.NaN, double.NaN);
    }

    protected override void Disabled()
    {
        _healthAttribute?.TakingDamage -= OnTakingDamage;
        _healthAttribute?.OnValueChanged -= OnHealthChanged;
    }

    protected override void FrameStep()
    {
        var now = Clock.Scaled.Now;

        // A blink lasts at least the frame after the hit.
        if (now >= _blinkEnd && Clock.Frame > _blinkFrame)
        {
            _blinkEnd = double.NaN;
            Glow.Set(renderers, Color.Black);
        }

        if (now >= _holdEnd)
        {
            _holdEnd = double.NaN;
            if (IsAtFullHealth)
            {
                FadeTo(0);
            }
        }

        if (!double.IsNaN(_fadeStart))
        {
            var t = Maths.Clamp01((float)(now - _fadeStart) / FadeSeconds);
            canvasGroup.Alpha = float.Lerp(_fadeFrom, _fadeTo, Maths.SmoothStep(t));
            _fadeStart = t < 1 ? _fadeStart : double.NaN;
        }
    }

    private void OnTakingDamage(Vector3 direction)
    {
        Glow.Set(renderers, Color.White);
        (_blinkEnd, _blinkFrame) = (Clock.Scaled.Now + Glow.BlinkMilliseconds / 1000.0, Clock.Frame);
    }

    private void OnHealthChanged(int value)
    {
        filledImage.FillAmount = (float)_healthAttribute!.Value / _healthAttribute.MaxValue;
        _holdEnd = double.NaN;
        if (value > 0 && (isShowHeal || !IsAtFullHealth))
        {
            FadeTo(1);
            _holdEnd = Clock.Scaled.Now + FadeSeconds + BarDuration;
        }
        else if (value > 0)
        {
            FadeTo(0);
        }
        else
        {
            // Emptied, the bar would fade out as a dark slab over the falling body. It goes at once.
            (canvasGroup.Alpha, _fadeStart) = (0, double.NaN);
        }
    }

    private void FadeTo(float alpha) => (_fadeFrom, _fadeTo, _fadeStart) = (canvasGroup.Alpha, alpha, Clock.Scaled.Now);
}
