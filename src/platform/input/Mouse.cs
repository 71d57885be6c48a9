/*
 * Turns mouse reports into samples queued with the input system; the controls in State change only
 * on delivery.
 */
namespace Whistlestop.Platform.Input;

public sealed class Mouse : InputDevice
{
    /// <summary>
    /// Finger ids are their slots, 0 to 9, so 10 is the first one free.
    /// </summary>
    public const int PointerId = Touchscreen.SlotCount;

    private readonly InputSystem _system;

    internal Mouse(InputSystem system) : base("<Mouse>") => _system = system;

    internal PointerState State { get; } = new(PointerId, "leftButton", canHover: true);

    /// <param name="position">In screen pixels.</param>
    public void Report(Vector2 position, bool isPressed) =>
        _system.Enqueue(State, new PointerSample(PointerId, position, isPressed), pressure: 0);

    internal override InputControl? FindControl(string path) => State.FindControl(path);
}
