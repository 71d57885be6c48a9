/*
 * Runs started routines from wait to wait: once at their start, then in one pass for timed waits
 * and another for the end of the frame. Both passes walk the same list and lead to Advance, which
 * runs a routine to its next wait and stores on it what that is. Ending a routine only sets its
 * flag; the entry stays listed until the next Resume, so neither pass loses its place.
 */
namespace Whistlestop.Platform.Timing;

internal sealed class RoutineRunner(Clock clock, Log log)
{
    private readonly List<RunningRoutine> _all = [];

    public void Start(RunningRoutine routine)
    {
        _all.Add(routine);
        Advance(routine);
    }

    public void Resume()
    {
        _all.RemoveAll(static routine => routine.IsOver);
        // The count is read anew, so routines started in this pass are visited too; the frame test
        // then holds them over.
        for (var i = 0; i < _all.Count; i++)
        {
            var routine = _all[i];
            if (routine.WaitKind != WaitKind.EndOfFrame
                && routine.WaitingSinceFrame < clock.Frame
                && TimelineOf(routine.WaitKind).HasReached(routine.DueTime))
            {
                Advance(routine);
            }
        }
    }

    public void ResumeAtEndOfFrame()
    {
        // A fixed count keeps routines that start during this pass from being resumed in it.
        for (int i = 0, count = _all.Count; i < count; i++)
        {
            if (_all[i].WaitKind == WaitKind.EndOfFrame)
            {
                Advance(_all[i]);
            }
        }
    }

    private void Advance(RunningRoutine routine)
    {
        try
        {
            while (!routine.IsOver)
            {
                if (!routine.Current.MoveNext())
                {
                    if (routine.Outer is { Count: > 0 })
                    {
                        routine.Current = routine.Outer.Pop();
                        continue;
                    }

                    routine.IsOver = true;
                    return;
                }

                var wait = routine.Current.Current;
                if (wait.Inner is not null)
                {
                    (routine.Outer ??= new Stack<Routine>()).Push(routine.Current);
                    // An inner routine takes its first step at once, without costing a frame.
                    routine.Current = wait.Inner;
                    continue;
                }

                routine.WaitKind = wait.Kind;
                routine.WaitingSinceFrame = clock.Frame;
                routine.DueTime = TimelineOf(wait.Kind).Now + wait.Duration;
                return;
            }
        }
        catch (Exception exception)
        {
            routine.IsOver = true;
            log.Exception(exception, routine.Owner);
        }
    }

    private Timeline TimelineOf(WaitKind kind) => kind == WaitKind.Unscaled ? clock.Unscaled : clock.Scaled;
}
