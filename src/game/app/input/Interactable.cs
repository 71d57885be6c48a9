/*
 * Holds the press state of one component and raises its pointer events. InputManager calls the
 * enter, exit, down, drag and up methods, which pass through Raise if the component is
 * interactable and the state allows it. PointerDown starts the press time, FrameStep adds to it
 * and calls PointerHold at the threshold, and PointerUp ends the press and decides whether it was
 * also a click. While the component is not interactable, it raises no pointer events and the press
 * time stands still.
 */
namespace Whistlestop.App.Input;

/// <summary>
/// Reacts to pointers, and works out holds and clicks for itself. It keeps one press however many fingers are on
/// it. A handler finds the details of an event in <see cref="InputData"/>.
/// </summary>
public class Interactable : Component
{
    // Frame times do not add up exactly, yet thirty frames of 1/60 s must make half a second. Far below a frame.
    private const float TimeToleranceSeconds = 1e-4f;

    private bool _isPress;
    /// <summary>
    /// Set by PointerHold and cleared by PointerUp, so that FrameStep raises the hold once in a
    /// press and not in every later frame.
    /// </summary>
    private bool _isHold;
    /// <summary>
    /// True from enter to exit; PointerMove raises nothing outside that span.
    /// </summary>
    private bool _isMove;
    private bool _isDrag;
    /// <summary>
    /// Scaled seconds since the latest down, and 0 again after the up.
    /// </summary>
    private float _pressTime;
    private InputData _inputData;

    public virtual event Action? OnPointerEnter;

    public virtual event Action? OnPointerMove;

    public virtual event Action? OnPointerExit;

    public virtual event Action? OnPointerDown;

    public virtual event Action? OnPointerDrag;

    public virtual event Action? OnPointerHold;

    public virtual event Action? OnPointerUp;

    public virtual event Action? OnPointerClick;

    /// <summary>
    /// Lets an object initializer set the starting state, which the private setter of
    /// IsInteractable would not allow.
    /// </summary>
    public bool _isInteractable
    {
        get => IsInteractable;
        init => IsInteractable = value;
    }

    /// <summary>How far from its start a click may end, in screen pixels.</summary>
    public float _clickThresholdOffset { get; init; } = 5;

    /// <summary>The longest click, in scaled seconds.</summary>
    public float _clickThresholdTime { get; init; } = 0.5f;

    /// <summary>When a press becomes a hold, in scaled seconds.</summary>
    public float _holdThresholdTime { get; init; } = 1;

    public bool IsInteractable { get; private set; } = true;

    /// <summary>The data of the last call taken.</summary>
    public InputData InputData => _inputData;

    public virtual void SetActive(bool value) => SceneObject.SetActive(value);

    public virtual void SetIsInteractable(bool value) => IsInteractable = value;

    public virtual void PointerEnter(InputData data)
    {
        if (IsInteractable)
        {
            _isMove = true;
            Raise(OnPointerEnter, data);
        }
    }

    public virtual void PointerMove(InputData data)
    {
        if (IsInteractable && _isMove)
        {
            Raise(OnPointerMove, data);
        }
    }

    public virtual void PointerExit(InputData data)
    {
        if (IsInteractable)
        {
            _isMove = false;
            Raise(OnPointerExit, data);
        }
    }

    /// <summary>
    /// A second finger's down during a press raises the event again and restarts the press time
    /// from 0.
    /// </summary>
    public virtual void PointerDown(InputData data)
    {
        if (IsInteractable)
        {
            (_isPress, _isDrag, _pressTime) = (true, true, 0);
            Raise(OnPointerDown, data);
        }
    }

    public virtual void PointerDrag(InputData data)
    {
        if (IsInteractable && _isDrag)
        {
            Raise(OnPointerDrag, data);
        }
    }

    public virtual void PointerHold(InputData data)
    {
        if (IsInteractable)
        {
            _isHold = true;
            Raise(OnPointerHold, data);
        }
    }

    public virtual void PointerUp(InputData data)
    {
        // The first finger to lift ends the shared press; the up of a second one finds _isPress
        // false and is dropped here.
        if (!IsInteractable || !_isPress)
        {
            return;
        }

        // Saved for the click test, because the state is reset before the events. A handler that
        // calls PointerUp again then finds the press already over.
        var pressTime = _pressTime;
        (_isPress, _isHold, _isDrag, _pressTime) = (false, false, false, 0);
        Raise(OnPointerUp, data);
        // With the default limits, a release after 0.5 s that lies 3 pixels across and 4 down from
        // the start, 5 in all, is still a click. Only the end point counts, so a finger that
        // strays and comes back in time clicks too.
        if (pressTime <= _clickThresholdTime + TimeToleranceSeconds
            && data.Touch.AbsoluteDelta.Length() <= _clickThresholdOffset)
        {
            PointerClick(data);
        }
    }

    public virtual void PointerClick(InputData data)
    {
        if (IsInteractable)
        {
            Raise(OnPointerClick, data);
        }
    }

    public virtual void ClearOnPointerEnterEvent() => OnPointerEnter = null;

    public virtual void ClearOnPointerMoveEvent() => OnPointerMove = null;

    public virtual void ClearOnPointerExitEvent() => OnPointerExit = null;

    public virtual void ClearOnPointerPressEvent() => OnPointerDown = null;

    public virtual void ClearOnPointerDragEvent() => OnPointerDrag = null;

    public virtual void ClearOnPointerHoldEvent() => OnPointerHold = null;

    public virtual void ClearOnPointerReleaseEvent() => OnPointerUp = null;

    public virtual void ClearOnPointerClickEvent() => OnPointerClick = null;

    /// <summary>
    /// Drops the handlers of all subscribers, not just the caller's.
    /// </summary>
    public virtual void ClearAllPointerEvent()
    {
        ClearOnPointerEnterEvent();
        ClearOnPointerMoveEvent();
        ClearOnPointerExitEvent();
        ClearOnPointerPressEvent();
        ClearOnPointerReleaseEvent();
        ClearOnPointerDragEvent();
        ClearOnPointerHoldEvent();
        ClearOnPointerClickEvent();
    }

    protected override void FrameStep()
    {
        if (!IsInteractable)
        {
            return;
        }

        if (_isPress)
        {
            _pressTime += Clock.Scaled.Delta;
        }

        // With a threshold of 1 s, a sum of 0.99995 already counts, so rounding does not put the
        // hold off by a frame.
        if (!_isHold && _pressTime >= _holdThresholdTime - TimeToleranceSeconds)
        {
            // A hold has no sample of its own, so it carries the data of the last call taken.
            PointerHold(_inputData);
        }
    }

    /// <summary>
    /// Stores the data before the callbacks run, since they take no arguments and read it from
    /// InputData. It is stored even when nobody listens, which the hold relies on.
    /// </summary>
    private void Raise(Action? callbacks, InputData data)
    {
        _inputData = data;
        callbacks?.Invoke();
    }
}
