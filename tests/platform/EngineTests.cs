/*
 * Checks the engine's timing: the order of events within a frame, how many physics steps a stretch
 * of time yields, and which component goes first. A Probe writes each callback into a journal, the
 * test steps the sandbox, and the journal is compared with what was expected.
 */
using Whistlestop.Platform.Physics;

namespace Whistlestop.Tests.Platform;

public sealed class EngineTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_frame_runs_in_its_order()
    {
        var probe = _sandbox.Spawn(root => root.Add(new Probe()));
        var journal = probe.Journal;
        // The trigger and the mover below are both spawned without a position, so they overlap,
        // and enter and stay both come in the first physics step.
        probe.SceneObject.Add(new BoxCollider { IsTrigger = true });
        _sandbox.Spawn(root => root.Add(new CharacterMover()));
        _sandbox.Engine.Drawing += () => journal.Add("drawing");
        probe.Routines.Start(Noting());
        probe.Tasks.Forget(NoteAfter(probe.Tasks.NextFrame(), "task"));
        probe.Tasks.Forget(NoteAfter(probe.Tasks.NextPhysicsStep(), "stepped"));
        // Take drops the entries made by creation. Destruction is asked for during physics, yet
        // the frame plays on and it takes effect only after the end-of-frame routine.
        probe.On("physics", probe.SceneObject.Destroy).Take();

        _sandbox.Step();

        Assert.Equal(
            "started physics enter stay stepped task frame routine after drawing end disabled destroyed", probe.Take());

        async Task NoteAfter(LoopWait wait, string entry)
        {
            await wait;
            journal.Add(entry);
        }

        Routine Noting()
        {
            yield return Wait.Frame;
            journal.Add("routine");
            yield return Wait.EndOfFrame;
            journal.Add("end");
        }
    }

    /// <summary>
    /// A physics step is 1/60 of a second: 144 frames of 1/144 make one second and 60 steps, and
    /// half speed makes 30. A stall of 30 seconds gives 6 steps, not 1800. Frames go on even at a
    /// scale of 0.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1, 600, 600)]
    [InlineData(1f / 144, 1, 144, 60)]
    [InlineData(1f / 60, 0.5f, 60, 30)]
    [InlineData(1f / 60, 0, 60, 0)]
    [InlineData(30, 1, 1, 6)]
    public void Physics_follows_scaled_time_and_does_not_catch_up_a_stall(
        float frameSeconds, float scale, int frames, int physicsSteps)
    {
        var probe = _sandbox.Spawn(root => root.Add(new Probe()));
        _sandbox.Engine.Clock.Scale = scale;

        for (var i = 0; i < frames; i++)
        {
            _sandbox.Engine.Step(frameSeconds);
        }

        Assert.Equal(physicsSteps, probe.Journal.Count(entry => entry == "physics"));
        Assert.Equal(frames, probe.Journal.Count(entry => entry == "frame"));
    }

    [Fact]
    public void Execution_order_outranks_the_order_of_arrival()
    {
        var late = _sandbox.Spawn(root => root.Add(new Probe(prefix: "late.", order: 5)));
        _sandbox.Step();
        // Both newcomers have the default order 0, so they run before the probe with 5 although it
        // came first. Between equals, arrival decides.
        late.SceneObject.Add(new Probe(late.Journal, "a."));
        late.SceneObject.Add(new Probe(late.Journal, "b."));
        late.Take();

        _sandbox.Step();

        Assert.Equal("a.frame b.frame late.frame a.after b.after late.after", late.Take("frame", "after"));
    }
}
