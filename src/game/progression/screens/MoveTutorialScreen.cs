/*
 * Hides itself as soon as the joystick reports a direction. The joystick comes through DataManager
 * and may arrive before or after the screen is enabled, so both Enabled and the receive handler
 * can subscribe. Disabled unsubscribes but keeps the joystick for the next time.
 */
using Whistlestop.App.Input;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Screens;

/// <summary>Shows how to move, until the joystick is first used.</summary>
public sealed class MoveTutorialScreen : AbstractScreen
{
    private Joystick? _joystick;
    private UiManager _uiManager = null!;

    [Inject]
    public void Construct(DataManager dataManager, UiManager uiManager)
    {
        dataManager.Follow<Joystick>(Joystick.ID, OnJoystickReceiveHandler);
        _uiManager = uiManager;
    }

    protected override void Enabled()
    {
        base.Enabled();
        _joystick?.OnDirectionChanged += OnJoystickMove;
    }

    protected override void Disabled()
    {
        _joystick?.OnDirectionChanged -= OnJoystickMove;
        base.Disabled();
    }

    private void OnJoystickReceiveHandler(EngineObject? value)
    {
        // Null or another kind of object leaves the present joystick and its subscription as they
        // are.
        if (value is not Joystick joystick)
        {
            return;
        }

        // Releasing comes first, so receiving the same joystick twice still leaves one
        // subscription.
        _joystick?.OnDirectionChanged -= OnJoystickMove;
        _joystick = joystick;
        if (IsLive)
        {
            joystick.OnDirectionChanged += OnJoystickMove;
        }
    }

    private void OnJoystickMove(Vector2 value) => _uiManager.HideUiElement(this);
}
