/*
 * Offers a direction for polling and through events, whole or by axis; Joystick implements it.
 */
namespace Whistlestop.App.Input;

public interface IDirectionProvider
{
    event Action<float>? OnHorizontalChanged;

    event Action<float>? OnVerticalChanged;

    event Action<Vector2>? OnDirectionChanged;

    float Horizontal { get; }

    float Vertical { get; }

    Vector2 Direction { get; }
}
