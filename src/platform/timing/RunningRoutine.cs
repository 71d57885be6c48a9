namespace Whistlestop.Platform.Timing;

/// <summary>A started routine, where it has got to and what it waits for.</summary>
internal sealed class RunningRoutine(Component owner, string? name, Routine body)
{
    public Component Owner { get; } = owner;

    public string? Name { get; } = name;

    public Routine Current { get; set; } = body;

    /// <summary>The routines that wait for <see cref="Current"/> to end, innermost on top.</summary>
    public Stack<Routine>? Outer { get; set; }

    public bool IsOver { get; set; }

    public WaitKind WaitKind { get; set; }

    public long WaitingSinceFrame { get; set; }

    public double DueTime { get; set; }
}
