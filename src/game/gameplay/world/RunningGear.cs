namespace Whistlestop.Gameplay.World;

/// <summary>
/// Makes the standing train look driven: its wheels roll with the rails, and it says when it sets off.
/// </summary>
public sealed class RunningGear : Component
{
    private double _distance;
    private bool _isTravelling;

    public required RailsController rails { get; init; }

    /// <summary>The first is a driving wheel, and carries the rod.</summary>
    public required IReadOnlyList<(Transform Axle, float Radius)> wheels { get; init; }

    public required Transform couplingRod { get; init; }

    public required float crankRadius { get; init; }

    public Action<bool>? onTravellingChanged { get; init; }

    protected override void FrameStep()
    {
        if (_isTravelling != rails.IsTravelling)
        {
            _isTravelling = rails.IsTravelling;
            onTravellingChanged?.Invoke(_isTravelling);
        }

        _distance += rails.Velocity * Clock.Scaled.Delta;
        for (var i = 0; i < wheels.Count; i++)
        {
            wheels[i].Axle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TurnOf(wheels[i].Radius));
        }

        var (sin, cos) = MathF.SinCos(TurnOf(wheels[0].Radius));
        couplingRod.LocalPosition = new Vector3(cos - 1, sin, 0) * crankRadius;
    }

    private float TurnOf(float radius) => (float)(_distance / radius % Math.Tau);
}
