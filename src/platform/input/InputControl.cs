namespace Whistlestop.Platform.Input;

/// <summary>Something a binding can name. A button or an axis keeps its value in x.</summary>
internal sealed class InputControl
{
    public Vector2 Value { get; set; }
}
