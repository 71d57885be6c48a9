using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

internal readonly record struct Viewpoint(Matrix4x4 ViewProjection, Vector3 Position, bool TestsDepth)
{
    /// <summary>Looks straight at the game's screen, whose pixels are its world.</summary>
    public static readonly Viewpoint Flat = new(
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0),
        Vector3.Zero,
        TestsDepth: false);

    public static Viewpoint Of(Camera camera) =>
        new(camera.ViewProjection, camera.Transform.Position, TestsDepth: true);

    /// <summary>The distance along the line of sight.</summary>
    public float DepthOf(Vector3 point) => Vector4.Transform(point, ViewProjection).W;

    /// <summary>False only when the box lies wholly beyond one side of the frustum.</summary>
    public bool Sees(Bounds bounds)
    {
        var rows = Matrix4x4.Transpose(ViewProjection);
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in (ReadOnlySpan<Vector4>)
            [rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y, rows.W + rows.Z, rows.W - rows.Z])
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
