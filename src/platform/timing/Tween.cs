namespace Whistlestop.Platform.Timing;

/// <summary>Routines that report their progress once a frame, starting with 0.</summary>
public static class Tween
{
    /// <summary>Even progress that stops short of 1: the last call is that of the last frame with time left.</summary>
    public static Routine During(Timeline timeline, float seconds, Action<float> apply)
    {
        for (var remaining = seconds; remaining > 0;)
        {
            apply(1 - remaining / seconds);
            remaining -= timeline.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>Even progress that ends with exactly 1.</summary>
    public static Routine Linear(Timeline timeline, float seconds, Action<float> apply)
    {
        yield return Wait.For(During(timeline, seconds, apply));
        apply(1);
    }

    /// <summary>Progress that eases in and out, and ends with exactly 1.</summary>
    public static Routine Smooth(Timeline timeline, float seconds, Action<float> apply) =>
        Linear(timeline, seconds, t => apply(Maths.SmoothStep(t)));
}
