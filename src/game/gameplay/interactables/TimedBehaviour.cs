/*
 * Turns a station's work into a countdown. `Initiate` shows and starts the timer, while `Discard`
 * hides and stops it. When time runs out, the callback hides the timer and hands over to the
 * subclass.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Progression.Hud;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>A station whose work is a countdown that starts over after every pause.</summary>
public abstract class TimedBehaviour : InteractableBehaviour
{
    /// <summary>Seconds.</summary>
    public required float duration { get; init; }

    public required TimerUI timer { get; init; }

    /// <summary>Whoever entered last.</summary>
    protected IAttributable _attributable { get; private set; } = null!;

    public override InteractionAttribute CreateAttribute(IAttributable attributable)
    {
        // Kept after the character leaves, so subclasses can still read it when the work is
        // discarded.
        _attributable = attributable;
        return new InteractionAttribute();
    }

    public override void Initiate()
    {
        timer.CanvasGroup.Alpha = 1;
        timer.Activate(duration, isResettable: true, () =>
        {
            timer.CanvasGroup.Alpha = 0;
            OnTimerFinish();
        });
    }

    public override void Discard()
    {
        timer.CanvasGroup.Alpha = 0;
        timer.Stop();
    }

    protected abstract void OnTimerFinish();
}
