/*
 * Runs a pickup from appearance to pooling, and doubles as a mission goal. Enabled throws it up,
 * starts the spin and opens it for taking after a delay; Take closes it, reports the goal done and
 * starts the flight, which ends by switching the object off. Because the object is reused, Enabled
 * and Disabled must between them reset whatever an appearance changes: the two flags, the routines
 * and the body's kinematic state.
 */
using Whistlestop.App.Assets;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.Rendering;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Progression.Items;

/// <summary>A world pickup. It jumps out, spins, and flies to whoever takes it.</summary>
public sealed class ItemObject : PooledComponent, ITaskGoal
{
    private const float TakeDelaySeconds = 0.5f;
    private const float FlightSeconds = 0.15f;
    private const float FlightTargetHeight = 0.5f;
    private const float LowestHeight = -50;
    private const float WeakestJump = 0.9f;
    private const float StrongestJump = 1.1f;

    /// <summary>
    /// Whether Take may succeed. It is separate from _isTaskActive, which is already true during
    /// the delay, so a mission can point at a pickup that cannot be taken yet.
    /// </summary>
    private bool _isActive;
    private bool _isTaskActive = true;

    public event Action? OnTaskComplete;

    public required ItemParameters itemParams { get; init; }

    /// <summary>Of the spin, in degrees a second.</summary>
    public float speed { get; init; }

    /// <summary>The upward impulse on appearing.</summary>
    public float jumpSpeed { get; init; }

    /// <summary>The largest sideways impulse on appearing.</summary>
    public float xSpeed { get; init; }

    public required Rigidbody rigidbody { get; init; }

    public required Transform rotator { get; init; }

    public required Renderer meshRenderer { get; init; }

    public bool IsTaskActive => SceneObject.IsActiveInHierarchy && _isTaskActive;

    public Transform MarkerPosition => Transform;

    public void MoveTo(Vector3 position, int layer)
    {
        meshRenderer.SceneObject.Layer = layer;
        MoveTo(position);
    }

    /// <summary>
    /// Clears the velocity as well, so the body does not carry its earlier motion on from the new
    /// place.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        Transform.Position = position;
        rigidbody.Velocity = Vector3.Zero;
    }

    public void SetAmount(int value) => itemParams.SetAmount(value);

    /// <summary>True once for each appearance. The caller pays out at once; the flight is only for show.</summary>
    public bool Take(Transform target, out ItemParameters itemParameters)
    {
        // Filled in even when the result is false, and it is the pickup's own instance, so a later
        // SetAmount shows through it.
        itemParameters = itemParams;
        if (!_isActive)
        {
            return false;
        }

        // Both flags fall before the event, because MissionController answers it by reading
        // IsTaskActive again.
        _isActive = _isTaskActive = false;
        OnTaskComplete?.Invoke();
        Routines.Start(nameof(Transition), Transition(target));
        return true;
    }

    protected override void Enabled()
    {
        rigidbody.IsKinematic = false;
        _isTaskActive = true;

        // With a jumpSpeed of 10 the upward impulse lies between 9 and 11.
        var up = jumpSpeed * Random.Range(WeakestJump, StrongestJump);
        rigidbody.AddImpulse(new Vector3(Random.Range(-xSpeed, xSpeed), up, 0));

        Routines.Start(BecomeTakeable());
        Routines.Start(nameof(Rotation), Rotation());
    }

    protected override void PhysicsStep()
    {
        if (Transform.Position.Y < LowestHeight)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void Disabled()
    {
        // A wait left over from this appearance would make the next one takeable twice.
        Routines.StopAll();
        _isActive = false;
        base.Disabled();
    }

    private Routine BecomeTakeable()
    {
        yield return Wait.Seconds(TakeDelaySeconds);
        _isActive = true;
    }

    private Routine Rotation()
    {
        while (true)
        {
            var radians = float.DegreesToRadians(speed * Clock.Scaled.Delta);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians);
            // Normalizing each frame keeps rounding errors from building up over many small turns.
            rotator.LocalRotation = Quaternion.Normalize(rotator.LocalRotation * turn);
            yield return Wait.Frame;
        }
    }

    private Routine Transition(Transform target)
    {
        rigidbody.IsKinematic = true;
        var start = Transform.Position;
        yield return Wait.For(Tween.During(Clock.Scaled, FlightSeconds, t =>
        {
            // Read anew at each step of the tween, so the flight follows a target that keeps
            // moving.
            var end = target.Position + Vector3.UnitY * FlightTargetHeight;
            rigidbody.MovePosition(Vector3.Lerp(start, end, Maths.SmoothStep(t)));
        }));
        SceneObject.SetActive(false);
    }
}
