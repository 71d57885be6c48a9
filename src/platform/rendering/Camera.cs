namespace Whistlestop.Platform.Rendering;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private const float Aspect = (float)Screen.Width / Screen.Height;
    private const float Near = 1;
    private const float Far = 100;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;

    public LayerMask CullingMask { get; init; } = LayerMask.Everything;

    /// <summary>Layers drawn over everything else, after this camera's passes.</summary>
    public LayerMask OverlayMask { get; init; }

    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Null for the screen. Cameras with a target are drawn first.</summary>
    public RenderTexture? Target { get; set; }

    public bool IsMain { get; init; }

    public IReadOnlyList<RenderFeature> Features { get; init; } = [];

    /// <summary>A global float that says how much of this camera's image is shown. At 0 it is not drawn.</summary>
    public ShaderProperty? Visibility { get; set; }

    /// <summary>
    /// Promises that a pass lays this camera's image over the screen camera's, as strongly as <see cref="Visibility"/>
    /// says. What it hides at full strength then need not be drawn.
    /// </summary>
    public bool CoversScreen { get; set; }

    public Matrix4x4 ViewProjection
    {
        get
        {
            // Left-handed, with depth from −1 to 1.
            var height = 1 / TanHalfFieldOfView;
            var projection = new Matrix4x4
            {
                M11 = height / Aspect,
                M22 = height,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Transform.WorldToLocal * projection;
        }
    }

    private float TanHalfFieldOfView => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Screen pixels in x and y; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var clip = Vector4.Transform(position, ViewProjection);
        var depth = clip.W == 0 ? float.Epsilon : clip.W;
        return new Vector3((new Vector2(clip.X, clip.Y) / depth + Vector2.One) / 2 * Screen.Size, clip.W);
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var slope = (point / Screen.Size * 2 - Vector2.One) * new Vector2(Aspect, 1) * TanHalfFieldOfView;
        var direction = Vector3.TransformNormal(new Vector3(slope, 1), Transform.LocalToWorld);
        return new Ray(Transform.Position, direction.Normalized());
    }

    protected override void Created()
    {
        foreach (var feature in Features)
        {
            feature.Create();
        }
    }

    protected override void Enabled() => Engine.Rendering.CameraList.Add(this);

    protected override void Disabled() => Engine.Rendering.CameraList.Remove(this);
}
