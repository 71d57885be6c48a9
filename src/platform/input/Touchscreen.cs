/*
 * Keeps one PointerState per finger and queues reports for the input system to deliver. A slot
 * number indexes the array directly, so anything outside 0 to 9 throws.
 */
namespace Whistlestop.Platform.Input;

public sealed class Touchscreen : InputDevice
{
    public const int SlotCount = 10;

    private readonly InputSystem _system;

    internal Touchscreen(InputSystem system) : base("<Touchscreen>") => _system = system;

    internal PointerState[] Slots { get; } =
        [.. Enumerable.Range(0, SlotCount).Select(slot => new PointerState(slot, "press", canHover: false))];

    /// <param name="position">In screen pixels.</param>
    public void Report(int slot, Vector2 position, bool isPressed, float pressure = 1) =>
        _system.Enqueue(Slots[slot], new PointerSample(slot, position, isPressed), pressure);

    /// <summary>Lifts a finger that the system has taken for itself.</summary>
    public void Interrupt(int slot) => _system.Interrupt(Slots[slot]);

    /// <summary>
    /// Takes exactly two segments: "touch3/position" finds slot 3's position, while "touch3" and
    /// "touch10/position" give null.
    /// </summary>
    internal override InputControl? FindControl(string path) => path.Split('/') is [var touch, var name]
        ? Slots.Where((_, slot) => touch == $"touch{slot}").FirstOrDefault()?.FindControl(name)
        : null;
}
