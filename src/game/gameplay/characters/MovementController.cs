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

    private const float ProbeHeight = 0.5f;
    private const float ProbeRadius = 0.25f;

    private static readonly LayerMask StairsMask = new(128);

    private readonly CharacterMover _characterController = characterController;
    private readonly Transform _transform = characterController.Transform;
    private Vector3 _pushStart;
    private double _pushEnd = double.NegativeInfinity;
    private Vector3 _previousDirection;
    private bool _isOnTrainStairs;
    private float _depth = depthValue;

    public bool OnStairs { get; private set; }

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
        var motion = (fall + heading * speed + Vector3.UnitZ * pull) * Time.Delta + PushNow();
        if (OnStairs && !CheckStairs(motion))
        {
            motion.Y = Math.Min(motion.Y, 0);
        }

        _characterController.Move(motion);
    }

    /// <summary>A new push replaces the one under way.</summary>
    public void Push(Vector3 vector) => (_pushStart, _pushEnd) = (vector * PushPerStrength, Time.Now + PushSeconds);

    /// <summary>Whether there are still stairs where this motion would end.</summary>
    public bool CheckStairs(Vector3 motion)
    {
        NewPosition = _transform.Position + motion;
        return Physics.CheckSphere(NewPosition + Vector3.UnitY * ProbeHeight, ProbeRadius, StairsMask);
    }

    public void OnDepthChanged(float value) => _depth = value;

    public void OnStairsChanged(IAttribute attribute)
    {
        if (attribute is OnStairsAttribute stairs)
        {
            (OnStairs, _isOnTrainStairs) = (stairs.Value, stairs.IsOnTrain);
        }
    }

    /// <summary>Eases out over the push's time.</summary>
    private Vector3 PushNow()
    {
        var remaining = (float)(_pushEnd - Time.Now);
        return remaining > 0 ? _pushStart * Maths.SmoothStep(remaining / PushSeconds) : Vector3.Zero;
    }
}
