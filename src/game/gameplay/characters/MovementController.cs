using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.Characters;

/// <summary>
/// Turns a direction and a speed into one move: coasting, gravity, stairs, the lane's pull and knock-back.
/// </summary>
public sealed class MovementController(CharacterMover characterController, float depthValue)
{
    /// <summary>The share of the stick's throw that already gives full speed.</summary>
    private const float FullSpeedThrow = 0.75f;
    private const float CoastingDecayPerSecond = 5;
    private const float AirControl = 0.75f;
    private const float GravityShare = 0.5f;
    private const float DepthPullPerSecond = 3;

    /// <summary>Units a frame for each unit of a hit's strength.</summary>
    private const float PushPerStrength = 0.005f;
    private const float PushSeconds = 0.5f;

    /// <summary>A push that moves one along x by less than this share of the move it asks for is held there.</summary>
    private const float HeldShare = 0.5f;

    /// <summary>One held by a wall is held there until it has moved on from there by this much along x.</summary>
    private const float HeldSlack = 0.05f;

    /// <summary>
    /// How long a hold lasts unless a push is held there again: a knock-back's length, so that one stopped short of
    /// another is free once the other is, and none stays held after the wall or the one before it has gone.
    /// </summary>
    private const float HeldSeconds = PushSeconds;

    /// <summary>A stick that leans up or down by at least this much is climbing.</summary>
    private const float ClimbingThrow = 0.1f;

    /// <summary>How quickly a climber is drawn back onto the treads, as a share of the distance a second.</summary>
    private const float StepsPullPerSecond = 15;

    /// <summary>Drawn in from further to the side than this, a climber does not rise or sink until on the treads.</summary>
    private const float OffStepsUnits = 0.3f;

    /// <summary>A climber this close above the foot of a flight, and not climbing up, steps down onto the floor.</summary>
    private const float SettleHeight = 0.5f;

    /// <summary>So close under the top of a flight, a climber is on the landing and may walk off it either way.</summary>
    private const float LandingDepth = 0.15f;

    /// <summary>The height of a flight, from floor to floor.</summary>
    private const float FlightHeight = 3.2f;

    private const float ProbeHeight = 0.5f;
    private const float ProbeRadius = 0.25f;

    private static readonly LayerMask StairsMask = new(128);

    private readonly CharacterMover _characterController = characterController;
    private readonly Transform _transform = characterController.Transform;
    private Vector3 _pushStart;
    private double _pushEnd = double.NegativeInfinity;

    /// <summary>Where along x something held it against a push, which way that push went, and until when.</summary>
    private (float X, int Way, double Until)? _held;
    private Vector3 _previousDirection;
    private bool _isOnTrainStairs;
    private float _depth = depthValue;
    private FlightSteps? _steps;

    public bool OnStairs { get; private set; }

    /// <summary>
    /// Holds a climber to the treads. A raider goes without: one whose quarry has run off must be free to drop off.
    /// </summary>
    public bool KeepsToTreads { get; init; }

    /// <summary>Where the latest stairs probe looked.</summary>
    public Vector3 NewPosition { get; private set; }

    private Timeline Time => _characterController.Clock.Scaled;

    private PhysicsWorld Physics => _characterController.Engine.Physics;

    public void Update(Vector3 direction, float speed)
    {
        if (!_characterController.IsEnabled)
        {
            return;
        }

        direction.X = direction.X.Remap(-FullSpeedThrow, FullSpeedThrow, -1, 1);
        if (direction.IsZero())
        {
            direction = Vector3.Lerp(_previousDirection, Vector3.Zero, Time.Approach(CoastingDecayPerSecond));
        }

        _previousDirection = direction;

        // The train's steps lead into the depth as far as they lead up.
        var onTrainStairs = OnStairs && _isOnTrainStairs;
        var heading = new Vector3(direction.X, OnStairs ? direction.Y : 0, onTrainStairs ? direction.Y : 0);
        if (!OnStairs && !_characterController.IsGrounded)
        {
            heading *= AirControl;
        }

        var fall = OnStairs ? Vector3.Zero : Physics.Gravity * GravityShare;
        var pull = onTrainStairs ? 0 : (_depth - _transform.Position.Z) * DepthPullPerSecond;
        var onSteps = Vector3.Zero;
        if (OnStairs && !onTrainStairs && _steps is { } steps)
        {
            onSteps = KeepsToTreads ? KeepOnSteps(steps, direction.Y, ref heading) : Vector3.Zero;
            fall = Math.Abs(direction.Y) < ClimbingThrow && IsJustAbove(steps) ? Physics.Gravity * GravityShare : fall;
        }

        var motion = (fall + heading * speed + Vector3.UnitZ * pull + onSteps) * Time.Delta + PushNow();
        if (OnStairs && !CheckStairs(motion))
        {
            motion.Y = Math.Min(motion.Y, 0);
        }

        var (from, push) = (_transform.Position.X, PushNow().X);
        _characterController.Move(motion);
        var moved = (_transform.Position.X - from) * MathF.Sign(motion.X);
        if (push != 0 && MathF.Sign(push) == MathF.Sign(motion.X) && moved < MathF.Abs(motion.X) * HeldShare)
        {
            Hold(MathF.Sign(push));
        }
    }

    /// <summary>Drops the coasting: the next move without a direction stands at once.</summary>
    public void Halt() => _previousDirection = Vector3.Zero;

    /// <summary>The push's share of this move along x, in units.</summary>
    public float PushX => PushNow().X;

    /// <summary>
    /// Whether something solid lately held it where it stands against a push that way along x, or it was stopped
    /// short there of one so held: those knocked into it that way stop short of it too.
    /// </summary>
    /// <param name="way">−1 for a push to the left, 1 for one to the right.</param>
    public bool IsPushHeld(int way) => _held is { } held && held.Way == way && Time.Now < held.Until
        && MathF.Abs(_transform.Position.X - held.X) < HeldSlack;

    /// <summary>A new push replaces the one under way.</summary>
    public void Push(Vector3 vector) => (_pushStart, _pushEnd) = (vector * PushPerStrength, Time.Now + PushSeconds);

    /// <summary>Replaces the push under way with the rest of another's, so that the two are carried as one.</summary>
    public void PushAlong(MovementController other) => (_pushStart, _pushEnd) = (other._pushStart, other._pushEnd);

    /// <summary>Ends the push under way, and holds it where it stands against pushes that way.</summary>
    /// <param name="way">−1 for a push to the left, 1 for one to the right.</param>
    public void StopShort(int way)
    {
        _pushStart = Vector3.Zero;
        Hold(way);
    }

    private void Hold(int way) => _held = (_transform.Position.X, way, Time.Now + HeldSeconds);

    /// <summary>Whether there are still stairs where this motion would end.</summary>
    public bool CheckStairs(Vector3 motion)
    {
        NewPosition = _transform.Position + motion;
        return Physics.CheckSphere(NewPosition + Vector3.UnitY * ProbeHeight, ProbeRadius, StairsMask);
    }

    public void OnDepthChanged(float value) => _depth = value;

    /// <summary>
    /// A climb keeps the feet on the treads: the stick cannot lean a climber off them, and one who stepped on at the
    /// side is drawn in before rising. Off the treads the boots would hang in the air, and the body sink into what
    /// stands beside the flight.
    /// </summary>
    private Vector3 KeepOnSteps(FlightSteps steps, float climb, ref Vector3 heading)
    {
        if (Math.Abs(climb) < ClimbingThrow || _transform.Position.Y > steps.FootY + FlightHeight - LandingDepth)
        {
            return Vector3.Zero;
        }

        var x = _transform.Position.X;
        var (left, right) = (steps.MiddleX - steps.HalfWidth, steps.MiddleX + steps.HalfWidth);
        if ((x >= right && heading.X > 0) || (x <= left && heading.X < 0))
        {
            heading.X = 0;
        }

        var inward = Math.Clamp(x, left, right) - x;
        heading.Y *= Math.Max(1 - Math.Abs(inward) / OffStepsUnits, 0);
        return Vector3.UnitX * (inward * StepsPullPerSecond);
    }

    /// <summary>Whether a climber who has let go would be left standing on air just over the floor.</summary>
    private bool IsJustAbove(FlightSteps steps) => _transform.Position.Y - steps.FootY < SettleHeight;

    public void OnStairsChanged(IAttribute attribute)
    {
        if (attribute is OnStairsAttribute stairs)
        {
            (OnStairs, _isOnTrainStairs, _steps) = (stairs.Value, stairs.IsOnTrain, stairs.Steps);
        }
    }

    /// <summary>Eases out over the push's time.</summary>
    private Vector3 PushNow()
    {
        var remaining = (float)(_pushEnd - Time.Now);
        return remaining > 0 ? _pushStart * Maths.SmoothStep(remaining / PushSeconds) : Vector3.Zero;
    }
}
