/*
 * Runs a timed search that pulses the container's glow and shape, then places its content.
 * CreateAttribute comes first, since it finds the searching speed that Initiate needs. Initiate
 * starts the pulse and the timer, Discard halts both and restores the look, and the timer's end
 * leads to OnTimerFinish.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Progression.Hud;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>Something to search. The time already spent on it survives interruptions.</summary>
public sealed class ContainerBehaviour : LootBehaviour
{
    private const float JoltSeconds = 0.35f;
    private const float PulseRadiansPerSecond = 10;
    private const float PulseSquash = 0.05f;

    private SearchingSpeed _searchingSpeedAttribute = null!;

    /// <summary>Seconds, at a searching speed of 1.</summary>
    public required float duration { get; init; }

    public required TimerUI timer { get; init; }

    public override InteractionAttribute CreateAttribute(IAttributable attributable)
    {
        _searchingSpeedAttribute = attributable.RequireAttribute<CharactersTag, SearchingSpeed>();
        return new LootingAttribute();
    }

    public override void Initiate()
    {
        iconCanvasGroup.Alpha = 0;
        timer.CanvasGroup.Alpha = 1;
        // Clears routines left from before, so that two pulses never run on the same renderers.
        Host.Routines.StopAll();
        Host.Routines.Start(SearchingAnimation());

        // Last, because a search whose time is already served ends inside this call, and must stop the pulse.
        timer.Activate(duration * (1 / _searchingSpeedAttribute.Value), isResettable: false, OnTimerFinish);
    }

    public override void Discard()
    {
        iconCanvasGroup.Alpha = 1;
        timer.CanvasGroup.Alpha = 0;
        timer.Stop();
        StopSearching();
    }

    private void StopSearching()
    {
        // The pulse can be cut off at any point of its wave, so glow and shape are put back by
        // hand.
        Host.Routines.StopAll();
        Glow.Set(renderers, Color.Black);
        Squash(0);
    }

    private Routine SearchingAnimation()
    {
        while (true)
        {
            var pulse = (float)Math.Sin(Host.Clock.Scaled.Now * PulseRadiansPerSecond);
            // The sine runs from -1 to 1, and this maps it to a shade from 0 to 1: a pulse of 0
            // gives 0.5.
            Glow.Set(renderers, Color.White.Shaded((pulse + 1) / 2));
            Squash(PulseSquash * pulse);
            yield return Wait.Frame;
        }
    }

    private void OnTimerFinish()
    {
        // Not awaited, so Finish may be raised while piles are still being placed.
        Host.Tasks.Forget(SpawnItems());
        Finish();
        // Hidden after Finish, because a listener that answers with Discard would show the icon
        // again.
        iconCanvasGroup.Alpha = 0;
        timer.CanvasGroup.Alpha = 0;
        Jolt(JoltSeconds);
    }

    private async Task SpawnItems()
    {
        foreach (var pile in _content)
        {
            await Place(pile);
        }
    }
}
