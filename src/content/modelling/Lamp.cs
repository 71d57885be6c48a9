namespace Whistlestop.Content.Modelling;

/// <summary>A warm pool of light painted onto a model, fading to nothing at its reach. It casts no shadow.</summary>
public readonly record struct Lamp(Vector3 Position, float Reach = 2.5f, float Strength = 1);
