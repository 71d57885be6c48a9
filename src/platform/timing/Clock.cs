namespace Whistlestop.Platform.Timing;

public sealed class Clock
{
    public const float PhysicsStepSeconds = 1f / 60;

    /// <summary>A stall longer than this is cut short, not caught up.</summary>
    public const float LongestFrameSeconds = 0.1f;

    private double _secondsOwedToPhysics;

    /// <summary>Game time, which stands still while <see cref="Scale"/> is 0.</summary>
    public Timeline Scaled { get; } = new();

    public Timeline Unscaled { get; } = new();

    /// <summary>Takes effect from the next frame, but at 0 there is no further physics step in this one.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>The frames a second that the host should hold; 0 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; }

    internal void BeginFrame(float seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrameSeconds);
        Frame++;
        Unscaled.Advance(seconds);
        Scaled.Advance(seconds * Scale);
        _secondsOwedToPhysics += Scaled.Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (Scale == 0 || _secondsOwedToPhysics < PhysicsStepSeconds - Timeline.ToleranceSeconds)
        {
            return false;
        }

        _secondsOwedToPhysics -= PhysicsStepSeconds;
        return true;
    }
}
