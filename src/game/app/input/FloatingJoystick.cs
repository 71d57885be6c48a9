/*
 * Shows the joystick's background at the finger when a press begins, and hides it and puts it back
 * when the press ends.
 */
using Whistlestop.Platform.UI;

namespace Whistlestop.App.Input;

/// <summary>A joystick that appears where the finger goes down. It belongs on a screen canvas.</summary>
public sealed class FloatingJoystick : Joystick
{
    private Vector2 _initialPosition;

    public required RectTransform _backgroundTransform { get; init; }

    public override void PointerDown(InputData data)
    {
        _backgroundTransform.SceneObject.SetActive(true);
        _backgroundTransform.Position = new Vector3(data.Touch.CurrentPosition, 0);
        base.PointerDown(data);
    }

    public override void PointerUp(InputData data)
    {
        _backgroundTransform.SceneObject.SetActive(false);
        _backgroundTransform.AnchoredPosition = _initialPosition;
        base.PointerUp(data);
    }

    protected override void Created()
    {
        // Must be read before a press moves the background, as PointerUp returns it here.
        _initialPosition = _backgroundTransform.AnchoredPosition;
        _backgroundTransform.SceneObject.SetActive(false);
        // The base computes the scale factor for drags; left at 0, it would keep the stick
        // centred.
        base.Created();
    }
}
