namespace Whistlestop.Gameplay.World;

/// <summary>One piece of track.</summary>
public sealed class RailFloor : Component
{
    public required Transform endPoint { get; init; }

    public Transform EndPoint => endPoint;
}

/// <summary>An endless track: a piece that has slid out behind the train is laid again ahead of it.</summary>
public sealed class RailsController : Component
{
    private const float EasePerSecond = 5;

    private float _currentSpeed;
    private float _targetSpeed;
    private Vector3 _edgePosition;

    /// <summary>In order along the track.</summary>
    public required List<RailFloor> railsList { get; init; }

    /// <summary>Units a second at a speed of 1 or −1.</summary>
    public float _maxSpeed { get; init; } = 7;

    /// <summary>Units a second along x.</summary>
    public float Velocity => _currentSpeed * _maxSpeed;

    public bool IsTravelling => _targetSpeed != 0;

    public void ChangeSpeed(float value) => _targetSpeed = value;

    protected override void Started() =>
        _edgePosition = railsList[0].Transform.Position - railsList[0].EndPoint.LocalPosition;

    protected override void FrameStep()
    {
        _currentSpeed += (_targetSpeed - _currentSpeed) * Clock.Scaled.Approach(EasePerSecond);
        var shift = Vector3.UnitX * Velocity * Clock.Scaled.Delta;
        foreach (var piece in railsList)
        {
            piece.Transform.Position += shift;
        }

        var first = railsList[0];
        if (first.Transform.Position.X < _edgePosition.X)
        {
            first.Transform.Position = railsList[^1].EndPoint.Position;
            railsList.RemoveAt(0);
            railsList.Add(first);
        }
    }
}
