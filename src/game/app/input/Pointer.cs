namespace Whistlestop.App.Input;

/// <summary>One sample of a finger or the mouse, in screen pixels.</summary>
/// <param name="Pressure">Null unless it is above 0.</param>
public readonly record struct Pointer(bool Contact, Vector2 Position, Vector2 Delta = default, float? Pressure = null);
