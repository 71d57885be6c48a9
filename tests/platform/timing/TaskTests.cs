/*
 * Checks how awaited waits of the game loop behave under pauses, deactivation, destruction and
 * failure. After turns a wait into a Task, whose IsCompleted the tests read between steps. Time
 * passes just through Step and Run, so the exact frame in which a wait ends can be asserted.
 */
namespace Whistlestop.Tests.Platform.Timing;

public sealed class TaskTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    private Tasks Tasks => _sandbox.Engine.Tasks;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_pause_holds_up_delays_and_physics_waits_but_not_frames()
    {
        _sandbox.Engine.Clock.Scale = 0;
        Task[] tasks = [After(Tasks.NextFrame()), After(Tasks.NextPhysicsStep()), After(Tasks.Delay(500))];

        _sandbox.Run(1);
        Assert.Equal([true, false, false], tasks.Select(task => task.IsCompleted));

        _sandbox.Engine.Clock.Scale = 1;
        // Half a second is 30 frames of a sixtieth. Being open after 29 and done after one more
        // shows that the paused second did not count.
        _sandbox.Step(29);
        Assert.Equal([true, true, false], tasks.Select(task => task.IsCompleted));
        _sandbox.Step();
        Assert.True(tasks[2].IsCompleted);
    }

    [Fact]
    public void A_polled_wait_first_looks_on_the_next_tick_and_its_callers_go_on_within_that_tick()
    {
        var thread = 0;
        async Task Caller()
        {
            await After(Tasks.Until(() => true));
            thread = Environment.CurrentManagedThreadId;
        }

        // The condition is true from the start, yet the call must return unfinished, since the
        // first look belongs to the next tick.
        Assert.False(Caller().IsCompleted);
        _sandbox.Step();

        // The variable stays 0 if the caller has not gone on by the end of the step, and differs
        // if it went on elsewhere.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void A_components_wait_survives_deactivation_but_not_destruction()
    {
        var owner = _sandbox.Spawn(root => root.Add(new Probe()));
        var (soon, late) = (After(owner.Tasks.Delay(100)), After(owner.Tasks.Delay(900)));

        owner.SceneObject.SetActive(false);
        _sandbox.Run(0.5f);
        owner.SceneObject.Destroy();
        _sandbox.Run(1);

        // A cancelled task would count as completed too, so false means that the late wait is
        // simply left hanging after its 0.9 seconds.
        Assert.Equal((true, false), (soon.IsCompleted, late.IsCompleted));
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        // Fails after a frame, when Forget already has the task. An OperationCanceledException
        // leaving an async method makes the task cancelled, not faulted.
        async Task Fail(Exception exception)
        {
            await Tasks.NextFrame();
            throw exception;
        }

        Tasks.Forget(Fail(new OperationCanceledException()));
        Tasks.Forget(Fail(new InvalidOperationException("derailed")));
        _sandbox.Step();

        Assert.Contains("derailed", Assert.Single(_sandbox.TakeErrors()));
    }

    private static async Task After(LoopWait wait) => await wait;
}
