namespace Whistlestop.Platform.Rendering;

/// <summary>How an emitter's particles are born, move and fade. Each pair is a range to draw from.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve Constant = new((0, 1));

    /// <summary>How many appear at once on every play.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear steadily from the first play on.</summary>
    public float PerSecond { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    public (float Min, float Max) SpinDegreesPerSecond { get; init; }

    /// <summary>How far they stray from the emitter's up axis; 180 is every way.</summary>
    public float SpreadDegrees { get; init; } = 180;

    /// <summary>Half the size of the box about the emitter in which they are born.</summary>
    public Vector3 Extents { get; init; }

    /// <summary>In world space: gravity, lift or wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The rate a second at which they lose speed.</summary>
    public float Drag { get; init; }

    /// <summary>Whether they are carried along when the emitter moves.</summary>
    public bool FollowsEmitter { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>What the colour turns into by the end of a life, if it changes.</summary>
    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Constant;

    public Curve AlphaOverLife { get; init; } = Constant;
}
