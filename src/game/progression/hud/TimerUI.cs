using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>A countdown in scaled time, shown as an image that fills.</summary>
public sealed class TimerUI : Component
{
    private float _duration;
    private float _time;
    private bool _isResettable;

    public required Image fillImage { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public CanvasGroup CanvasGroup => canvasGroup;

    public bool IsActive { get; set; }

    /// <summary>Unless it is resettable, a run goes on where the last stopped, and may end within this call.</summary>
    public void Activate(float duration, bool isResettable, Action? callback)
    {
        (_duration, _isResettable) = (duration, isResettable);
        Routines.Restart(nameof(Timer), Timer(callback));
    }

    /// <summary>Keeps the elapsed time.</summary>
    public void Stop()
    {
        Routines.Stop(nameof(Timer));
        IsActive = false;
    }

    private Routine Timer(Action? callback)
    {
        IsActive = true;
        if (_isResettable)
        {
            _time = 0;
        }

        while (_time < _duration)
        {
            fillImage.FillAmount = _time / _duration;
            _time += Clock.Scaled.Delta;
            yield return Wait.Frame;
        }

        IsActive = false;
        callback?.Invoke();
    }
}
