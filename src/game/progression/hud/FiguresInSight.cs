using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>
/// Where the people are on the screen: the rectangle around each figure that is shown, as it was modelled, where it
/// stands this frame, seen from the main camera, which stands where the camera of the level's own layer does. A figure
/// is a skinned shape whose material hides the widgets drawn on top, so the pickups, which share that material but are
/// not skinned, are not among them.
/// </summary>
public sealed class FiguresInSight : Component
{
    /// <summary>Under which it is published.</summary>
    public const string DataId = "Figures in sight";

    /// <summary>
    /// The share of a figure's box at either side that a readout may cover and hide no one: at most a hand or a blade.
    /// </summary>
    private const float RestArmsShare = 0.1f;

    private readonly List<Rect> _seen = [];
    private Camera? _camera;
    private long _frame = -1;

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<Camera>(CameraProvider.MainCameraId, value => _camera = value as Camera);

    /// <summary>Whether any part of someone's figure is seen inside the rectangle, in screen pixels.</summary>
    public bool AnyWithin(Rect area)
    {
        Gather();

        // Asked every frame by every readout, so without a closure or an enumerator.
        for (var index = 0; index < _seen.Count; index++)
        {
            if (_seen[index].Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Once a frame, whoever asks first.</summary>
    private void Gather()
    {
        if (_frame == Clock.Frame)
        {
            return;
        }

        _frame = Clock.Frame;
        _seen.Clear();
        if (_camera.OrNull() is not { } camera)
        {
            return;
        }

        var renderers = Engine.Rendering.Renderers;
        for (var index = 0; index < renderers.Count; index++)
        {
            if (renderers[index] is SkinnedMeshRenderer { SharedMesh: { } mesh } skin
                && skin.SharedMaterials[0].HidesWidgets && IsShown(skin)
                && Seen(camera, mesh.Bounds.Transformed(skin.Transform.LocalToWorld)) is { } seen)
            {
                _seen.Add(seen);
            }
        }
    }

    /// <summary>
    /// Whether a camera that shows draws it: the level's people are not seen while the level's view is faded out.
    /// </summary>
    private bool IsShown(Renderer renderer)
    {
        var cameras = Engine.Rendering.Cameras;
        for (var index = 0; index < cameras.Count; index++)
        {
            if (renderer.IsOn(cameras[index].CullingMask) && Engine.Rendering.Shows(cameras[index].Visibility))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Around the corners of the box on the screen; none while any of it is behind the camera.</summary>
    private static Rect? Seen(Camera camera, Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreenPoint(new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z));
            if (point.Z <= 0)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }

        var inset = Vector2.UnitX * (max.X - min.X) * RestArmsShare;
        return new Rect(min + inset, max - min - 2 * inset);
    }
}

public sealed class FiguresInSightProvider : DataProvider<FiguresInSight>;
