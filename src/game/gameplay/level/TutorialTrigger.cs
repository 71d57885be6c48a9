/*
 * Waits for the first collider of whatever kind to leave, then activates the listed objects.
 */
using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.Level;

/// <summary>Switches objects on, once, when something leaves its volume.</summary>
public sealed class TutorialTrigger : Component
{
    public required IReadOnlyList<SceneObject> activatedObjects { get; init; }

    protected override void TriggerExited(Collider other)
    {
        foreach (var activated in activatedObjects)
        {
            activated.SetActive(true);
        }

        // With its own object off, later exits no longer arrive, so no flag is needed.
        SceneObject.SetActive(false);
    }
}
