using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>
/// Lets a readout of a screen canvas be seen through while someone stands under it, so that the people on the floor
/// above, the one a mission sends the survivor to among them, are never hidden behind the readouts along the top of
/// the screen. In unscaled time, so that it also follows the task arrow's pause.
/// </summary>
public sealed class GivesWayToFigures : Component
{
    /// <summary>Of its words and icons: firm enough to read at a glance over a busy picture.</summary>
    public const float SeeThroughAlpha = 0.9f;

    /// <summary>
    /// Of its plate, over what the words keep: it thins further than they do, so that the figure shows through it.
    /// </summary>
    public const float PlateSeeThroughShare = 0.4f;

    private const float FadePerSecond = 4;

    private float _plateAlpha;

    private FiguresInSight? _figures;
    private RectTransform _rectTransform = null!;
    private double _solidUntil;

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>The plate behind its words, inside <see cref="canvasGroup"/>, if it has one.</summary>
    public Image? plate { get; init; }

    /// <summary>
    /// How long it stays solid each time it is shown, whoever stands under it: what it says is new, and must be read
    /// first.
    /// </summary>
    public float solidSeconds { get; init; }

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<FiguresInSight>(FiguresInSight.DataId, value => _figures = value as FiguresInSight);

    protected override void Created()
    {
        _rectTransform = SceneObject.Get<RectTransform>()!;
        _plateAlpha = plate?.Color.A ?? 1;
    }

    protected override void Enabled()
    {
        _solidUntil = Clock.Unscaled.Now + solidSeconds;
        canvasGroup.Alpha = 1;
    }

    protected override void AfterFrame()
    {
        var isSeeThrough = Clock.Unscaled.Now >= _solidUntil && _figures.OrNull() is { } figures
            && figures.AnyWithin(ScreenRect());
        canvasGroup.FadeTo(isSeeThrough ? SeeThroughAlpha : 1, FadePerSecond * Clock.Unscaled.Delta);
        if (plate is not null)
        {
            var thinness = (1 - canvasGroup.Alpha) / (1 - SeeThroughAlpha);
            plate.Color = plate.Color with { A = _plateAlpha * float.Lerp(1, PlateSeeThroughShare, thinness) };
        }
    }

    /// <summary>On a screen canvas, world space is screen pixels.</summary>
    private Rect ScreenRect()
    {
        var rect = _rectTransform.Rect;
        var toWorld = _rectTransform.Transform.LocalToWorld;
        var (one, other) = (Vector2.Transform(rect.Min, toWorld), Vector2.Transform(rect.Max, toWorld));
        var min = Vector2.Min(one, other);
        return new Rect(min, Vector2.Max(one, other) - min);
    }
}
