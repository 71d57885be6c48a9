using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Whistlestop.Platform.Physics;

/// <summary>
/// Pins a body, at its origin, to another; the two then do not collide. Its limits count from the pose that they have
/// at their first step together.
/// </summary>
public sealed class RagdollJoint : Component
{
    private const float TwistDegrees = 20;

    private Constraint[] _constraints = [];

    public required Rigidbody Body { get; init; }

    public required Rigidbody ConnectedBody { get; init; }

    /// <summary>How far the limb may swing, in any direction.</summary>
    public float SwingDegrees { get; init; } = 45;

    // The solver drops a body's constraints along with the body.
    private bool IsBuilt => _constraints is [{ IsValid: true }, ..];

    internal void BeforeStep(World world)
    {
        if (IsBuilt || Body.SolverBody is not { } limb || ConnectedBody.SolverBody is not { } trunk)
        {
            return;
        }

        var anchor = Body.Transform.Position;
        var alongLimb = ((Vector3)limb.Position - anchor).Normalized();
        var axis = alongLimb.IsZero() ? Vector3.Transform(Vector3.UnitY, limb.Orientation) : alongLimb;

        var socket = world.CreateConstraint<BallSocket>(trunk, limb);
        socket.Initialize(anchor);
        var swing = world.CreateConstraint<ConeLimit>(trunk, limb);
        swing.Initialize(axis, AngularLimit.FromDegree(0, SwingDegrees));
        var twist = world.CreateConstraint<TwistAngle>(trunk, limb);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
        _constraints = [socket, swing, twist];
    }

    protected override void Enabled() => Engine.Physics.Simulation.Add(this);

    protected override void Disabled()
    {
        Engine.Physics.Simulation.Remove(this);
        if (IsBuilt)
        {
            Array.ForEach(_constraints, constraint => constraint.Body1.World.Remove(constraint));
        }

        _constraints = [];
    }
}
