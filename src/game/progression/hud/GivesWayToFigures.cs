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
    /// Of its plates, over what the words keep: they thin further than the words do, so that the figure shows through
    /// them.
    /// </summary>
    public const float PlateSeeThroughShare = 0.4f;

    private const float FadePerSecond = 4;

    private float[] _plateAlphas = [];

    private FiguresInSight? _figures;
    private RectTransform _rectTransform = null!;
    private double _solidUntil;

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>
    /// The plates inside <see cref="canvasGroup"/> that stand behind its words and icons: the panel, and the disc behind an
    /// icon.
    /// </summary>
    public IReadOnlyList<Image> plates { get; init; } = [];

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
        _plateAlphas = [.. plates.Select(plate => plate.Color.A)];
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
        var share = float.Lerp(1, PlateSeeThroughShare, (1 - canvasGroup.Alpha) / (1 - SeeThroughAlpha));
        for (var i = 0; i < plates.Count; i++)
        {
            plates[i].Color = plates[i].Color with { A = _plateAlphas[i] * share };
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
