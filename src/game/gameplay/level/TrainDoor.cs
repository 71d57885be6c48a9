using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.Level;

/// <summary>Slides open while anything stands in its volume.</summary>
public sealed class TrainDoor : Component
{
    private const float SlideSeconds = 0.5f;

    public static readonly Vector3 ShutPosition = new(-1.5f, 0, 0);

    private bool _isOpen;
    private bool _isTriggerStay;

    public required Transform door { get; init; }

    protected override void TriggerStayed(Collider other) => _isTriggerStay = true;

    protected override void PhysicsStep()
    {
        if (_isTriggerStay != _isOpen)
        {
            _isOpen = _isTriggerStay;
            Routines.Restart(nameof(OpenAnimation), OpenAnimation(_isOpen));
        }

        // Contacts arrive after this step, so the next one sees only fresh ones.
        _isTriggerStay = false;
    }

    private Routine OpenAnimation(bool value)
    {
        var (from, to) = (door.LocalPosition, value ? Vector3.Zero : ShutPosition);
        return Tween.Smooth(Clock.Scaled, SlideSeconds, t => door.LocalPosition = Vector3.Lerp(from, to, t));
    }
}
