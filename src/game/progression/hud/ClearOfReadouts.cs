using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>
/// Hides a widget of a world canvas while the edge of the screen would cut it off, or the readouts along the
/// top of the screen, the survivor's speech bubble or the task arrow stand over it, so that it never peeks out from
/// behind them. Under the arrow, the badge of the goal gives way to the arrow that points at the goal. The timer or the
/// bar of work being done at a station does not give way to the speech bubble: the bubble gives way to it.
/// </summary>
public sealed class ClearOfReadouts : Component
{
    /// <summary>Under which the survivor's speech bubble is published.</summary>
    public const string SpeechBubbleId = "Speech bubble";

    /// <summary>Under which the task arrow is published.</summary>
    public const string TaskArrowId = "Task arrow";

    private const float FadePerSecond = 8;

    private Camera? _camera;
    private RectTransform? _speechBubble;
    private GivesWayToWork? _bubbleGivesWay;
    private RectTransform? _taskArrow;
    private RectTransform _rectTransform = null!;

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>Where the readouts stand, in screen pixels.</summary>
    public IReadOnlyList<Rect> readouts { get; init; } = [];

    /// <summary>
    /// Whether this is the timer or the bar of work at a station, or the task arrow: the speech bubble gives way to it.
    /// </summary>
    public bool isWork { get; init; }

    /// <summary>A group inside the widget that must show as well for the work to show, if there is one.</summary>
    public CanvasGroup? shownWith { get; init; }

    [Inject]
    public void Construct(DataManager dataManager)
    {
        dataManager.Follow<Camera>(CameraProvider.MainCameraId, value => _camera = value as Camera);
        dataManager.Follow<RectTransform>(SpeechBubbleId, value =>
        {
            _speechBubble = value as RectTransform;
            _bubbleGivesWay = InParents<GivesWayToWork>(_speechBubble?.SceneObject);
        });
        dataManager.Follow<RectTransform>(TaskArrowId, value => _taskArrow = value as RectTransform);
    }

    /// <summary>After the camera has moved for the frame: before it, a badge carried under the readouts by the camera
    /// would show there for a frame.</summary>
    protected override int ExecutionOrder => 5000;

    protected override void Created() => _rectTransform = SceneObject.Get<RectTransform>()!;

    /// <summary>
    /// It goes at once, as a fade would let it peek out for a few frames: from under the readouts as it comes on there
    /// with a new goal, or as the camera carries it under them or the remark or the arrow comes over it. It comes back
    /// with a fade.
    /// </summary>
    protected override void AfterFrame()
    {
        if (IsClear())
        {
            canvasGroup.Fade(isShown: true, FadePerSecond * Clock.Unscaled.Delta);
        }
        else
        {
            canvasGroup.Alpha = 0;
        }
    }

    private bool IsClear()
    {
        if (_camera.OrNull() is not { } camera)
        {
            return true;
        }

        if (Seen(camera, _rectTransform) is not { } seen)
        {
            return false;
        }

        if (seen.Min is not { X: >= 0, Y: >= 0 } || seen.Max.X > Screen.Width || seen.Max.Y > Screen.Height)
        {
            return false;
        }

        // Looked over every frame by every badge, so without a closure or an enumerator.
        for (var index = 0; index < readouts.Count; index++)
        {
            if (seen.Overlaps(readouts[index]))
            {
                return false;
            }
        }

        var isPointing = _taskArrow.OrNull() is { SceneObject.IsActiveInHierarchy: true } arrow && arrow != _rectTransform;
        if (isPointing && Seen(camera, _taskArrow!) is { } pointer && seen.Overlaps(pointer))
        {
            return false;
        }

        // A badge keeps clear of a remark that shows; work asks a remark to give way, whether or not it already has,
        // but only while the work itself shows.
        var giveWay = isWork ? _bubbleGivesWay.OrNull()?.canvasGroup : null;
        var isSpeaking = _speechBubble.OrNull() is { } bubble && IsShown(bubble.SceneObject, except: giveWay);
        if (!isSpeaking || Seen(camera, _speechBubble!) is not { } speech
            || !seen.Overlaps(WithTail(camera, speech, _speechBubble!)))
        {
            return true;
        }

        if (isWork && IsShown(SceneObject, except: canvasGroup) && shownWith is not { Alpha: <= 0 })
        {
            _bubbleGivesWay?.MakeWay();
        }

        return isWork;
    }

    /// <summary>Whether no group that it is in has faded it out, but for the one excepted.</summary>
    private static bool IsShown(SceneObject node, CanvasGroup? except)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { IsLive: true, Alpha: <= 0 } group && group != except)
            {
                return false;
            }
        }

        return node.IsActiveInHierarchy;
    }

    /// <summary>The nearest one on the object or over it, whether or not they are active.</summary>
    private static T? InParents<T>(SceneObject? node) where T : class
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The balloon and below it its tail, down to the tip, which is where its canvas stands.</summary>
    private static Rect WithTail(Camera camera, Rect balloon, RectTransform rectTransform)
    {
        var tip = camera.ScreenPointOfSubject(rectTransform);
        var bottom = MathF.Min(balloon.Min.Y, tip.Y);
        return new Rect(balloon.Min with { Y = bottom }, balloon.Size with { Y = balloon.Max.Y - bottom });
    }

    /// <summary>Where a rectangle of a world canvas is on the screen; none while it is behind the camera.</summary>
    private static Rect? Seen(Camera camera, RectTransform rectTransform)
    {
        var rect = rectTransform.Rect;
        var (one, other) = (camera.ScreenPointOf(rectTransform, rect.Min), camera.ScreenPointOf(rectTransform, rect.Max));
        if (one.Z <= 0 || other.Z <= 0)
        {
            return null;
        }

        // A canvas on someone who faces the other way is mirrored.
        var (min, max) = (Vector2.Min(one.AsVector2(), other.AsVector2()), Vector2.Max(one.AsVector2(), other.AsVector2()));
        return new Rect(min, max - min);
    }
}
