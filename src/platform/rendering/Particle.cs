namespace Whistlestop.Platform.Rendering;

/// <summary>A square that faces the camera.</summary>
public record struct Particle
{
    /// <summary>In world space.</summary>
    public Vector3 Position;

    /// <summary>The length of a side.</summary>
    public float Size;

    /// <summary>In radians.</summary>
    public float Roll;

    public Color Color;
}
