using SDL;
using Whistlestop.Platform.Input;
using static SDL.SDL3;

namespace Whistlestop.Desktop;

/// <summary>Turns the window's mouse and finger events into reports on the game's screen.</summary>
internal sealed class PointerEvents
{
    private readonly (SDL_TouchID, SDL_FingerID)?[] _fingers = new (SDL_TouchID, SDL_FingerID)?[Touchscreen.SlotCount];
    private bool _isMouseDown;
    private bool _wasReleasedElsewhere;

    /// <summary>In the units that the mouse moves in, which are not pixels on a dense display.</summary>
    public Vector2 WindowSize { get; set; }

    public (int Width, int Height) PixelSize { get; set; }

    public void Deliver(in SDL_Event message, InputSystem input)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                ReportMouse(message.motion.x, message.motion.y, input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isMouseDown = message.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
                ReportMouse(message.button.x, message.button.y, input);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReportFinger(message.tfinger, input);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isMouseDown = false;
                Array.Clear(_fingers);
                input.LiftAll();
                break;
        }
    }

    /// <summary>
    /// A window that is minimised in mid-drag never hears of the release, and SDL then drops the next press as a
    /// repeat. Until the release after that, the system has to be asked.
    /// </summary>
    public unsafe void DeliverSwallowedPress(InputSystem input)
    {
        float x, y;
        if (_isMouseDown || !HasLeftButton(SDL_GetMouseState(&x, &y)))
        {
            _wasReleasedElsewhere = false;
        }
        else if (!HasLeftButton(SDL_GetGlobalMouseState(null, null)))
        {
            _wasReleasedElsewhere = true;
        }
        else if (_wasReleasedElsewhere && SDL_GetMouseFocus() is not null)
        {
            _isMouseDown = true;
            ReportMouse(x, y, input);
        }
    }

    private static bool HasLeftButton(SDL_MouseButtonFlags buttons) =>
        (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    private void ReportMouse(float x, float y, InputSystem input) =>
        input.Mouse.Report(ToScreen(new Vector2(x, y) / WindowSize), _isMouseDown);

    private void ReportFinger(in SDL_TouchFingerEvent touch, InputSystem input)
    {
        var finger = (touch.touchID, touch.fingerID);
        var isNew = touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        var slot = Array.IndexOf(_fingers, finger);
        if (slot < 0 && isNew)
        {
            slot = Array.IndexOf(_fingers, null);
        }

        // An eleventh finger, or one that was lifted when the focus went.
        if (slot < 0)
        {
            return;
        }

        var isPressed = isNew || touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION;
        _fingers[slot] = isPressed ? finger : null;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED)
        {
            input.Touchscreen.Interrupt(slot);
        }
        else
        {
            input.Touchscreen.Report(slot, ToScreen(new Vector2(touch.x, touch.y)), isPressed, touch.pressure);
        }
    }

    /// <param name="share">Of the window, from its top left.</param>
    private Vector2 ToScreen(Vector2 share) => PixelRect.Letterbox(PixelSize.Width, PixelSize.Height)
        .ToScreen(new Vector2(share.X * PixelSize.Width, (1 - share.Y) * PixelSize.Height));
}
