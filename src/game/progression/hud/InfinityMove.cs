/*
 * Runs one endless routine from enabling to disabling, stepping the pointer each frame in scaled
 * time, so it stands still while the game is paused. Both end points and the canvas scale are read
 * anew at each step, so the path follows them.
 */
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>Leads a pointer round a figure of eight between two points.</summary>
public class InfinityMove : Component
{
    private Canvas? _canvas;

    public required RectTransform _object { get; init; }

    /// <summary>Seconds from one end to the other.</summary>
    public float _duration { get; init; } = 1;

    public float _amplitude { get; init; } = 1;

    public required RectTransform _leftPoint { get; init; }

    public required RectTransform _rightPoint { get; init; }

    /// <summary>
    /// The height is added to a world position, so it grows with the canvas's scale; the factor is
    /// 1 until a canvas arrives.
    /// </summary>
    public float Amplitude => _amplitude * (_canvas.OrNull()?.ScaleFactor ?? 1);

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<Canvas>(CanvasProvider.MainCanvasId, OnCanvasReceiveHandler);

    protected override void Enabled() => Routines.Start(nameof(Animate), Animate());

    protected override void Disabled() => Routines.Stop(nameof(Animate));

    protected virtual void OnCanvasReceiveHandler(EngineObject? value) => _canvas = value as Canvas ?? _canvas;

    private Routine Animate()
    {
        _object.LocalPosition = Vector3.Zero;
        // Starts halfway along, where the height is 0.
        var (time, isBackward) = (_duration / 2, false);
        while (true)
        {
            var along = isBackward ? 1 - time / _duration : time / _duration;
            // The sign flips on the way back: at a quarter of the line the offset is +Amplitude
            // going and -Amplitude returning, which makes the two loops.
            var height = MathF.Sin(MathF.Tau * along) * (isBackward ? -Amplitude : Amplitude);
            var onLine = Vector3.Lerp(_leftPoint.Position, _rightPoint.Position, Maths.SmoothStep(along));
            _object.Position = onLine + Vector3.UnitY * height;

            time += Clock.Scaled.Delta;
            if (time >= _duration)
            {
                (time, isBackward) = (0, !isBackward);
            }

            yield return Wait.Frame;
        }
    }
}
