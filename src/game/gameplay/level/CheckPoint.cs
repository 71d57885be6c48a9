/*
 * Completes its goal when a collider enters the volume, without checking whose it is.
 */
using Whistlestop.Platform.Physics;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Gameplay.Level;

/// <summary>The goal of reaching a place.</summary>
public sealed class CheckPoint : Component, ITaskGoal
{
    public event Action? OnTaskComplete;

    public bool IsTaskActive => SceneObject.IsActiveInHierarchy;

    public Transform MarkerPosition => Transform;

    protected override void TriggerEntered(Collider other)
    {
        // Deactivated before the event, so subscribers already see `IsTaskActive` as false.
        SceneObject.SetActive(false);
        OnTaskComplete?.Invoke();
    }
}
