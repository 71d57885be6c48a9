namespace Whistlestop.Desktop;

/// <summary>Says when each frame is due and how long the game should take it to be. All times are in seconds.</summary>
public sealed class FramePacer(double start)
{
    // Sleeping is never exact. Passing that jitter on would give some frames two physics steps and others none.
    private const double SnapSeconds = 0.004;

    private double _frameStart = start;
    private double _due = start;

    public double SecondsToWait(double now) => Math.Max(_due - now, 0);

    /// <summary>Gives the length of the step for the frame that begins now.</summary>
    public float BeginFrame(double now, float periodSeconds)
    {
        var elapsed = now - _frameStart;
        _frameStart = now;

        // Small delays are made up for, so the rate holds; a long one is not raced after.
        _due = Math.Max(_due, now - SnapSeconds / 2) + periodSeconds;
        return Math.Abs(elapsed - periodSeconds) <= SnapSeconds ? periodSeconds : (float)elapsed;
    }
}
