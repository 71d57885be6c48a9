namespace Whistlestop.Platform.Input;

/// <summary>One report of a device. A finger's id is its slot; the mouse's is <see cref="Mouse.PointerId"/>.</summary>
public readonly record struct PointerSample(int PointerId, Vector2 Position, bool IsPressed)
{
    /// <summary>A release that the system made and the player did not. It clicks nothing.</summary>
    public bool IsInterrupted { get; init; }
}
