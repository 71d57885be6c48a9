namespace Whistlestop.Platform.Physics;

/// <summary>A solid or a trigger volume. Without a rigid body it is static, but follows its transform.</summary>
public abstract class Collider : Component
{
    private readonly Action _markStale;
    private RoundedBox _shape;
    private Bounds _shapeBounds;
    private Vector3 _scale;
    private bool _isStale;

    private protected Collider() => _markStale = MarkStale;

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>In world space, also while the collider is switched off.</summary>
    public Bounds Bounds => ComputeShape().Bounds;

    /// <summary>The rigid body on this object or the nearest above it.</summary>
    public Rigidbody? Body => SceneObject.GetInParents<Rigidbody>();

    /// <summary>In world space, as of the last refresh.</summary>
    internal ref readonly RoundedBox Shape => ref _shape;

    internal ref readonly Bounds ShapeBounds => ref _shapeBounds;

    /// <summary>The layer that the collider is filed under.</summary>
    internal int Layer { get; set; }

    /// <summary>The live body that carries the collider.</summary>
    internal Rigidbody? Carrier { get; private set; }

    /// <summary>Whether triggers notice it.</summary>
    internal bool IsVisitor => !IsTrigger && (Carrier is not null || MovesItself);

    /// <summary>The triggers that have been told of its entry, and not yet of its leaving.</summary>
    internal List<Collider> EnteredTriggers { get; } = [];

    /// <summary>Shows up a collider that a callback has switched off and on again.</summary>
    internal int TimesDisabled { get; private set; }

    private protected virtual bool MovesItself => false;

    private protected Vector3 WorldCenter => Vector3.Transform(Center, Transform.LocalToWorld);

    private protected Quaternion WorldRotation =>
        Rotations.Look(Transform.LocalToWorld.Z.AsVector3(), Transform.LocalToWorld.Y.AsVector3());

    /// <summary>The lengths of the object's axes in the world. Every shape is its own mirror image.</summary>
    private protected Vector3 WorldScale
    {
        get
        {
            ref readonly var matrix = ref Transform.LocalToWorld;
            return new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        }
    }

    internal void MarkStale()
    {
        if (IsLive && !_isStale)
        {
            _isStale = true;
            Engine.Physics.Colliders.RefreshLater(this);
        }
    }

    internal void Refresh()
    {
        _isStale = false;
        if (!IsLive)
        {
            return;
        }

        _shape = ComputeShape();
        _shapeBounds = _shape.Bounds;

        var carrier = !MovesItself && Body is { IsLive: true } body ? body : null;
        var scale = Transform.LossyScale;
        if (carrier != Carrier || scale != _scale || SceneObject.Layer != Layer)
        {
            Engine.Physics.Simulation.Forget(this);
            (Carrier, _scale) = (carrier, scale);
            Carrier?.Rebuild();
            Engine.Physics.Colliders.Refile(this);
        }
    }

    protected sealed override void Enabled()
    {
        SceneObject.PlacementChanged += _markStale;
        Engine.Physics.Colliders.Add(this);
        MarkStale();
    }

    protected sealed override void Disabled()
    {
        TimesDisabled++;
        SceneObject.PlacementChanged -= _markStale;
        Engine.Physics.Colliders.Remove(this);
        Engine.Physics.Simulation.Forget(this);
        Carrier = null;
        Engine.Physics.Triggers.Forget(this);
    }

    private protected abstract RoundedBox ComputeShape();

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        if (IsLive)
        {
            Engine.Physics.Simulation.Forget(this);
            MarkStale();
        }
    }
}
