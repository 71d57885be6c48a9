namespace Whistlestop.Platform.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Routine? inner = null) =>
        (Kind, Duration, Inner) = (kind, duration, inner);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Routine? Inner { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>Runs another routine from now to its end as part of this one; stopping this one stops both.</summary>
    public static Wait For(Routine inner) => new(WaitKind.Inner, inner: inner);
}

internal enum WaitKind
{
    Scaled,
    Unscaled,
    EndOfFrame,
    Inner,
}
