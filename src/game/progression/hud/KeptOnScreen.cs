using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>
/// Slides a panel of a world canvas sideways, so that the edge of the screen never cuts its words off. It goes back
/// to where it was authored as soon as that is in view. It hides instead while the point that its canvas is about is
/// off the screen, or so near the edge that the panel would have to slide far from it or over the marker beside it,
/// since it would then point at nothing.
/// </summary>
public sealed class KeptOnScreen : Component
{
    /// <summary>The room left between the panel and the screen's edge, in screen pixels.</summary>
    private const float MarginPixels = 16;

    /// <summary>The most that the panel slides, as a share of its width. Further than that, it hides.</summary>
    private const float MostSlideShare = 0.25f;

    private Camera? _camera;
    private RectTransform _rectTransform = null!;
    private CanvasGroup _canvasGroup = null!;
    private Vector2 _authoredPosition;

    /// <summary>
    /// How far each side of the point its canvas is about that a marker reaches, in the canvas's units. A panel that
    /// stands clear of the marker hides rather than slide over it.
    /// </summary>
    public float markerReach { get; init; }

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<Camera>(CameraProvider.MainCameraId, value => _camera = value as Camera);

    protected override void Created()
    {
        _rectTransform = SceneObject.Get<RectTransform>()!;
        _canvasGroup = SceneObject.Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());
        _authoredPosition = _rectTransform.AnchoredPosition;
    }

    protected override void Disabled() => _rectTransform.AnchoredPosition = _authoredPosition;

    protected override void AfterFrame()
    {
        _rectTransform.AnchoredPosition = _authoredPosition;
        _canvasGroup.Alpha = 1;
        if (_camera.OrNull() is not { } camera)
        {
            return;
        }

        var subject = camera.ScreenPointOfSubject(_rectTransform);
        if (subject.Z <= 0 || subject.X < 0 || subject.X > Screen.Width || subject.Y < 0 || subject.Y > Screen.Height)
        {
            _canvasGroup.Alpha = 0;
            return;
        }

        var rect = _rectTransform.Rect;
        var left = camera.ScreenPointOf(_rectTransform, rect.At(new Vector2(0, 0.5f)));
        var right = camera.ScreenPointOf(_rectTransform, rect.At(new Vector2(1, 0.5f)));
        if (left.Z <= 0 || right.Z <= 0 || right.X - left.X <= 0)
        {
            return;
        }

        var pixels = left.X < MarginPixels ? MarginPixels - left.X
            : right.X > Screen.Width - MarginPixels ? Screen.Width - MarginPixels - right.X
            : 0;
        if (pixels == 0)
        {
            return;
        }

        var unitsPerPixel = rect.Size.X / (right.X - left.X);
        var reach = markerReach / unitsPerPixel;
        bool Covers(float shift) =>
            left.X + shift < subject.X + reach && right.X + shift > subject.X - reach;
        if (MathF.Abs(pixels) > MostSlideShare * (right.X - left.X) || (!Covers(0) && Covers(pixels)))
        {
            _canvasGroup.Alpha = 0;
            return;
        }

        _rectTransform.AnchoredPosition = _authoredPosition + Vector2.UnitX * (pixels * unitsPerPixel);
    }
}
