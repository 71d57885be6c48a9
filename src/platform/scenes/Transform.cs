namespace Whistlestop.Platform.Scenes;

/// <summary>Where a scene object is. Space is left-handed: x right, y up, z away from the camera.</summary>
public sealed class Transform : EngineObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public override string Name => SceneObject.Name;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is { } parent ? Vector3.Transform(value, parent.WorldToLocal) : value;
    }

    /// <summary>Under a mirrored parent, forward and up point where this says; it is right that is flipped.</summary>
    public Quaternion Rotation
    {
        get => Parent is { } parent ? Carry(_localRotation, parent.LocalToWorld) : _localRotation;
        set => LocalRotation = Parent is { } parent ? Carry(value, parent.WorldToLocal) : value;
    }

    public Vector3 Forward => LocalToWorld.Z.AsVector3().Normalized();

    /// <summary>The scales from here to the root multiplied, rotations aside. A mirror makes its x negative.</summary>
    public Vector3 LossyScale => Parent is { } parent ? parent.LossyScale * _localScale : _localScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                Recompute();
            }

            return ref _localToWorld;
        }
    }

    /// <summary>The identity while a scale of 0 leaves no way back.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    internal void MarkStale()
    {
        // Nothing below a stale transform is fresh, so the walk can end at the first one.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        SceneObject.ReportPlacement();
        foreach (var child in SceneObject.ChildSpan)
        {
            child.Transform.MarkStale();
        }
    }

    private static Quaternion Carry(Quaternion rotation, in Matrix4x4 matrix) => Rotations.Look(
        Vector3.TransformNormal(Vector3.Transform(Vector3.UnitZ, rotation), matrix),
        Vector3.TransformNormal(Vector3.Transform(Vector3.UnitY, rotation), matrix));

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        _isStale = false;
    }
}
