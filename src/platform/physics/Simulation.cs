using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Whistlestop.Platform.Physics;

/// <summary>
/// Moves the rigid bodies. The solver's world is made when the first one needs it, and holds only the solids that a
/// body could touch, so a crowd of movers on another layer costs it nothing.
/// </summary>
internal sealed class Simulation(ColliderIndex colliders, LayerTable layers) : IBroadPhaseFilter, IDisposable
{
    private const int Substeps = 2;

    private readonly List<Rigidbody> _bodies = [];
    private readonly List<RagdollJoint> _joints = [];
    private readonly Dictionary<Collider, (SolverBody Body, RoundedBox Shape)> _statics = [];
    private World? _world;

    /// <summary>Keeps parents before their children, which is the order their poses must be written in.</summary>
    public void Add(Rigidbody body)
    {
        var firstBelow = _bodies.FindIndex(other => IsAbove(body.SceneObject, other.SceneObject));
        _bodies.Insert(firstBelow < 0 ? _bodies.Count : firstBelow, body);
    }

    public void Remove(Rigidbody body) => _bodies.Remove(body);

    public void Add(RagdollJoint joint) => _joints.Add(joint);

    public void Remove(RagdollJoint joint) => _joints.Remove(joint);

    /// <summary>Drops what the solver knows of a collider. The next step takes it in afresh, if it is live.</summary>
    public void Forget(Collider collider)
    {
        collider.Carrier?.Rebuild();
        if (_statics.Remove(collider, out var known))
        {
            known.Body.World.Remove(known.Body);
        }
    }

    public void Step(Vector3 gravity)
    {
        if (_bodies.Count == 0)
        {
            return;
        }

        _world ??= new World { BroadPhaseFilter = this, SolveMode = SolveMode.Deterministic, SubstepCount = Substeps };
        _world.Gravity = gravity;

        colliders.Refresh();
        foreach (var body in _bodies)
        {
            body.BeforeStep(_world, colliders.All);
        }

        foreach (var joint in _joints)
        {
            joint.BeforeStep(_world);
        }

        PlaceStatics(_world);
        _world.Step(Clock.PhysicsStepSeconds, multiThread: false);

        foreach (var body in _bodies)
        {
            body.AfterStep();
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape a && proxyB is ColliderShape b
        && layers.Touching(a.Collider.Layer).Contains(b.Collider.Layer)
        && !AreJoined(a.RigidBody, b.RigidBody);

    public void Dispose() => _world?.Dispose();

    private void PlaceStatics(World world)
    {
        var touched = LayersTouchedByBodies();
        foreach (var collider in colliders.All)
        {
            if (collider.IsTrigger || collider.Carrier is not null || !touched.Contains(collider.Layer))
            {
                continue;
            }

            var shape = collider.Shape;
            if (!_statics.TryGetValue(collider, out var known))
            {
                known.Body = CreateStatic(world, collider);
            }
            else if (known.Shape == shape)
            {
                continue;
            }

            (known.Body.Position, known.Body.Orientation) = (shape.Center, shape.Rotation);
            _statics[collider] = (known.Body, shape);
        }
    }

    private LayerMask LayersTouchedByBodies()
    {
        var bits = 0;
        foreach (var collider in colliders.All)
        {
            if (collider is { IsTrigger: false, Carrier.IsKinematic: false })
            {
                bits |= layers.Touching(collider.Layer).Bits;
            }
        }

        return new LayerMask(bits);
    }

    private static SolverBody CreateStatic(World world, Collider collider)
    {
        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;

        // A contact takes the greater friction of the two, and the moving body is to decide.
        body.Friction = 0;
        var shape = collider.Shape with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
        body.AddShape(new ColliderShape(collider, shape), MassInertiaUpdateMode.Preserve);
        return body;
    }

    private static bool AreJoined(SolverBody a, SolverBody b)
    {
        foreach (var constraint in a.Constraints)
        {
            if (constraint.Body1 == b || constraint.Body2 == b)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsAbove(SceneObject upper, SceneObject lower) =>
        lower.Parent is { } parent && (parent == upper || IsAbove(upper, parent));
}
