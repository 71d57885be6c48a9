/*
 * Holds the continuations of awaited waits and runs them when they are due, in one list for frames
 * and one for physics steps. A pass tries the waits in the order they were added and closes the
 * gaps left by finished ones.
 */
namespace Whistlestop.Platform.Timing;

internal sealed class TaskLoop(Clock clock, Log log)
{
    private readonly List<PendingWait> _frameWaits = [];
    private readonly List<PendingWait> _physicsWaits = [];

    public Clock Clock => clock;

    public Log Log => log;

    public void Add(in PendingWait wait) => (wait.IsForPhysicsStep ? _physicsWaits : _frameWaits).Add(wait);

    public void Resume() => Resume(_frameWaits);

    public void ResumeAfterPhysicsStep() => Resume(_physicsWaits);

    // Waits that begin during this pass land behind the counted ones, and are left for the next.
    private void Resume(List<PendingWait> waits)
    {
        var count = waits.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var wait = waits[i];
            if (!TryFinish(wait))
            {
                // With A, B and C waiting and B finished, C moves to index 1 and the range from 2
                // is removed.
                waits[kept++] = wait;
            }
        }

        waits.RemoveRange(kept, count - kept);
    }

    private bool TryFinish(in PendingWait wait)
    {
        if (wait.Owner is { IsDestroyed: true })
        {
            // Counts as finished, so the wait is dropped without its continuation being run.
            return true;
        }

        try
        {
            // The condition comes last, so it is not called before the frame and time are reached.
            if (clock.Frame < wait.DueFrame || !clock.Scaled.HasReached(wait.DueTime) || wait.Until?.Invoke() == false)
            {
                return false;
            }

            wait.Continuation();
        }
        catch (Exception exception)
        {
            log.Exception(exception, wait.Owner);
        }

        return true;
    }
}
