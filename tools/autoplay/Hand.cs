using Whistlestop.App.Input;
using Whistlestop.Platform.UI;

namespace Whistlestop.Tools.Autoplay;

/// <summary>A hand on the mouse, which is all that the bot does anything with.</summary>
public sealed class Hand(Senses senses)
{
    /// <summary>How far it drags for full speed, in screen pixels.</summary>
    private const float Throw = 150;

    private const float ClickSeconds = 0.08f;

    private static readonly Vector2[] Grips = [new(300, 260), new(1620, 260), new(170, 540), new(1750, 540)];

    private Vector2 _position;
    private Vector2? _grip;
    private double? _clickEnd;

    /// <summary>In the middle of a click, which <see cref="FinishClick"/> must be called to end.</summary>
    public bool IsClicking => _clickEnd is not null;

    private Engine Engine => senses.Engine;

    /// <summary>Drags the joystick, or lets go of it for a zero direction.</summary>
    public void Steer(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            Lift();
        }
        else if (_grip is { } grip)
        {
            Report(grip + direction * Throw, isPressed: true);
        }
        else if (Array.FindIndex(Grips, IsOnJoystick) is var free and >= 0)
        {
            _grip = Grips[free];
            Report(Grips[free], isPressed: true);
        }
    }

    /// <summary>Presses on a graphic. False, with nothing done, if that is off the screen or covered.</summary>
    public bool TryClick(Graphic graphic)
    {
        var point = graphic.RectTransform.Center.AsVector2();
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point)
            || graphic.SceneObject.GetInParents<PushButton>() is not { } button
            || Engine.Ui.Raycast(point)?.SceneObject.GetInParents<PushButton>() != button)
        {
            return false;
        }

        Lift();
        Report(point, isPressed: true);
        _clickEnd = Engine.Clock.Unscaled.Now + ClickSeconds;
        return true;
    }

    public bool TryClick(PushButton button) => TryClick(button.SceneObject.Get<Graphic>()!);

    public void FinishClick()
    {
        if (Engine.Clock.Unscaled.Now >= _clickEnd)
        {
            Lift();
        }
    }

    public void Lift()
    {
        if (_grip is not null || IsClicking)
        {
            (_grip, _clickEnd) = (null, null);
            Report(_position, isPressed: false);
        }
    }

    private bool IsOnJoystick(Vector2 point) =>
        Engine.Ui.Raycast(point)?.SceneObject.GetInParents<Interactable>() is Joystick;

    private void Report(Vector2 position, bool isPressed) =>
        Engine.Input.Mouse.Report(_position = position, isPressed);
}
