namespace Whistlestop.Platform;

/// <summary>The direction is a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
