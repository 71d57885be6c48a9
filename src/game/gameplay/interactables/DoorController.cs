/*
 * Opens for a player who walks into the trigger holding a key, and reports the unlocking as a
 * completed task. TriggerEntered uses up the key and starts Open, which unlocks, notifies,
 * disables the colliders and then swings the view.
 */
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Physics;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Gameplay.Interactables;

/// <summary>A locked door that takes the key from the player who brings one.</summary>
public sealed class DoorController : Component, ITaskGoal
{
    private const float SwingSeconds = 0.5f;

    private bool _isLocked = true;

    public event Action? OnTaskComplete;

    public required SceneObject iconUI { get; init; }

    public required Collider trigger { get; init; }

    public required Collider doorCollider { get; init; }

    public required Transform doorView { get; init; }

    /// <summary>A marker whose local rotation is the open pose.</summary>
    public required Transform openDoor { get; init; }

    public bool IsTaskActive => SceneObject.IsActiveInHierarchy && _isLocked;

    public Transform MarkerPosition => Transform;

    protected override void TriggerEntered(Collider other)
    {
        // Fails both for anything that is not the player and for a player without a key.
        if (other.SceneObject.Get<PlayerController>() is { HasKey: true } player)
        {
            player.RemoveKey();
            Routines.Start(nameof(Open), Open());
        }
    }

    private Routine Open()
    {
        // Cleared before the event, so listeners that read IsTaskActive already see the task as
        // done.
        _isLocked = false;
        OnTaskComplete?.Invoke();
        doorCollider.IsEnabled = false;
        // With the trigger off, a later visit does not cost the player another key.
        trigger.IsEnabled = false;
        iconUI.SetActive(false);

        // The starting pose is captured once; blending from the current rotation each frame would
        // distort the swing.
        var (from, to) = (doorView.LocalRotation, openDoor.LocalRotation);
        yield return Wait.For(
            Tween.Smooth(Clock.Scaled, SwingSeconds, t => doorView.LocalRotation = Quaternion.Lerp(from, to, t)));
    }
}
