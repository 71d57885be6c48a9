/*
 * Starts the countdown only for a hurt character, then heals whoever entered last by a fixed share
 * and finishes the station.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>Heals once, and is not used up on someone who is unhurt.</summary>
public sealed class MedStationBehaviour : TimedBehaviour
{
    private const float HealedShare = 0.75f;

    private HealthAttribute Health => _attributable.RequireAttribute<CharactersTag, HealthAttribute>();

    public override void Initiate()
    {
        // A call during a running countdown is ignored too, so it cannot restart it.
        if (Health.Value != Health.MaxValue && !timer.IsActive)
        {
            base.Initiate();
        }
    }

    protected override void OnTimerFinish()
    {
        Health.Heal(HealedShare);
        Finish();
    }
}
