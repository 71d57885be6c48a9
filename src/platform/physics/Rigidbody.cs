using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Whistlestop.Platform.Physics;

/// <summary>
/// Lets gravity and contacts move its object, with the colliders on it and below it. Setting the transform teleports
/// it. It comes back from being inactive at rest.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>A smaller body would spin up faster than its joints can hold it.</summary>
    private const float LeastInertiaPerMass = 0.01f;

    private Vector3 _pendingImpulse;
    private Vector3 _centerOfMass;
    private Vector3 _builtAtScale;
    private Matrix4x4 _knownPose;
    private bool _needsRebuild;

    public float Mass { get; init; } = 1;

    /// <summary>A kinematic body goes only where it is put, and loses its velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            _needsRebuild |= field != value;
            field = value;
        }
    }

    /// <summary>The share of its spin lost in a second.</summary>
    public float AngularDamping { get; init; } = 0.05f;

    public float Friction { get; init; } = 0.6f;

    /// <summary>From 0 to 1.</summary>
    public float Bounciness { get; init; }

    public bool FreezeRotation { get; init; }

    /// <summary>Keeps its world z.</summary>
    public bool FreezeDepth { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>Sits at the centre of mass. There is none before the first step.</summary>
    internal SolverBody? SolverBody { get; private set; }

    /// <summary>Waits for the next step, whatever is done to the position or the velocity meanwhile.</summary>
    public void AddImpulse(Vector3 impulse) => _pendingImpulse += impulse;

    public void MovePosition(Vector3 position) => Transform.Position = position;

    internal void Rebuild() => _needsRebuild = true;

    internal void BeforeStep(World world, ReadOnlySpan<Collider> colliders)
    {
        if (SolverBody is null || _needsRebuild || Transform.LossyScale != _builtAtScale)
        {
            RemoveSolverBody();
            SolverBody = Build(world, colliders);
        }
        else if (Transform.LocalToWorld != _knownPose)
        {
            Place(SolverBody);
        }

        Velocity = IsKinematic ? Vector3.Zero : Velocity + _pendingImpulse / Mass;
        _pendingImpulse = Vector3.Zero;
        if (!IsKinematic && Velocity != (Vector3)SolverBody.Velocity)
        {
            SolverBody.Velocity = Velocity;
        }
    }

    internal void AfterStep()
    {
        // A sleeping body has to be put back too, when a body above it has just dragged its transform along.
        if (!IsKinematic && SolverBody is { } body && (body.IsActive || Transform.LocalToWorld != _knownPose))
        {
            Quaternion rotation = body.Orientation;
            Transform.Rotation = rotation;
            Transform.Position = (Vector3)body.Position - Vector3.Transform(_centerOfMass, rotation);
            _knownPose = Transform.LocalToWorld;
        }

        Velocity = SolverBody?.Velocity ?? default;
    }

    protected override void Enabled()
    {
        Engine.Physics.Simulation.Add(this);
        RefreshColliders();
    }

    protected override void Disabled()
    {
        Engine.Physics.Simulation.Remove(this);
        RemoveSolverBody();
        RefreshColliders();
        Velocity = _pendingImpulse = Vector3.Zero;
    }

    private SolverBody Build(World world, ReadOnlySpan<Collider> colliders)
    {
        var body = world.CreateRigidBody();
        var (position, rotation) = (Transform.Position, Transform.Rotation);

        // Shapes are taken from world space into a frame that is never mirrored, so the solver meets no mirror.
        Bounds? extent = null;
        foreach (var collider in colliders)
        {
            if (Carries(collider))
            {
                var bounds = collider.Shape.RelativeTo(position, rotation).Bounds;
                extent = extent?.Including(bounds) ?? bounds;
            }
        }

        (_centerOfMass, _builtAtScale, _needsRebuild) = (extent?.Center ?? default, Transform.LossyScale, false);
        Place(body);
        foreach (var collider in colliders)
        {
            if (Carries(collider))
            {
                var shape = collider.Shape.RelativeTo(body.Position, rotation);
                body.AddShape(new ColliderShape(collider, shape), MassInertiaUpdateMode.Preserve);
            }
        }

        Configure(body, extent?.Size ?? Vector3.One);
        return body;
    }

    private bool Carries(Collider collider) => collider.Carrier == this && !collider.IsTrigger;

    private void Configure(SolverBody body, Vector3 size)
    {
        // A solid box's inertia, averaged over its axes: thin limbs are steadier that way.
        var inertia = Mass * MathF.Max(size.LengthSquared() / 18, LeastInertiaPerMass);
        body.SetMassInertia(JSymmetricMatrix.Identity * inertia, Mass);
        body.Friction = Friction;
        body.Restitution = Bounciness;
        body.Damping = (0, Maths.Clamp01(AngularDamping * Clock.PhysicsStepSeconds));
        body.AllowedMotion = MotionAxes.LinearX | MotionAxes.LinearY
            | (FreezeDepth ? MotionAxes.None : MotionAxes.LinearZ)
            | (FreezeRotation ? MotionAxes.None : MotionAxes.Angular);
        body.EnableCcd = !IsKinematic;
        body.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
    }

    private void Place(SolverBody body)
    {
        var rotation = Transform.Rotation;
        body.Position = Transform.Position + Vector3.Transform(_centerOfMass, rotation);
        body.Orientation = rotation;
        _knownPose = Transform.LocalToWorld;
    }

    private void RemoveSolverBody()
    {
        SolverBody?.World.Remove(SolverBody);
        SolverBody = null;
    }

    private void RefreshColliders()
    {
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
        {
            collider.MarkStale();
        }
    }
}
