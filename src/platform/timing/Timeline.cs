namespace Whistlestop.Platform.Timing;

public sealed class Timeline
{
    // Thirty frames of 1/60 s must count as half a second, however they round.
    internal const double ToleranceSeconds = 1e-6;

    /// <summary>Seconds since the first frame.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds that this frame took.</summary>
    public float Delta { get; private set; }

    /// <summary>The share of the way to a goal to cover this frame, when closing in at a rate.</summary>
    public float Approach(float ratePerSecond) => Maths.Clamp01(Delta * ratePerSecond);

    internal bool HasReached(double time) => Now >= time - ToleranceSeconds;

    internal void Advance(float seconds)
    {
        Delta = seconds;
        Now += seconds;
    }
}
