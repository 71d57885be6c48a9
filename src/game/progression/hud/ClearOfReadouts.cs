using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>
/// Fades out a widget of a world canvas while the edge of the screen would cut it off, or the readouts along the
/// top of the screen stand over it, so that it never peeks out from behind them.
/// </summary>
public sealed class ClearOfReadouts : Component
{
    private const float FadePerSecond = 8;

    private Camera? _camera;
    private RectTransform _rectTransform = null!;

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>Where the readouts stand, in screen pixels.</summary>
    public IReadOnlyList<Rect> readouts { get; init; } = [];

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<Camera>(CameraProvider.MainCameraId, value => _camera = value as Camera);

    protected override void Created() => _rectTransform = SceneObject.Get<RectTransform>()!;

    protected override void AfterFrame()
    {
        var step = (IsClear() ? 1 : -1) * FadePerSecond * Clock.Unscaled.Delta;
        canvasGroup.Alpha = Maths.Clamp01(canvasGroup.Alpha + step);
    }

    private bool IsClear()
    {
        if (_camera.OrNull() is not { } camera)
        {
            return true;
        }

        var rect = _rectTransform.Rect;
        var (min, max) = (ToScreen(camera, rect.Min), ToScreen(camera, rect.Max));
        if (min.Z <= 0 || max.Z <= 0)
        {
            return false;
        }

        var seen = new Rect(min.AsVector2(), (max - min).AsVector2());
        return seen.Min is { X: >= 0, Y: >= 0 } && seen.Max.X <= Screen.Width && seen.Max.Y <= Screen.Height
            && !readouts.Any(readout => Vector2.LessThanAll(seen.Min, readout.Max)
                && Vector2.LessThanAll(readout.Min, seen.Max));
    }

    private Vector3 ToScreen(Camera camera, Vector2 point) =>
        camera.WorldToScreenPoint(Vector3.Transform(new Vector3(point, 0), Transform.LocalToWorld));
}
