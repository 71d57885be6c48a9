/*
 * Checks when routines advance, what ends them and how they treat pauses and exceptions. A spawned
 * probe owns the routines, and Ticking counts in _ticks how often one gets going. A routine runs
 * to its first wait inside Start, so a count is one for the start plus one for each wait that
 * ended, unless the test resets it after starting.
 */
namespace Whistlestop.Tests.Platform.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly Probe _owner;
    private int _ticks;

    public RoutineTests() => _owner = _sandbox.Spawn(root => root.Add(new Probe()));

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void It_takes_its_first_step_at_once_and_no_second_in_the_same_frame()
    {
        // Started from a callback within the step, the routine could be reached again by the same
        // frame's update; the count must stay 1.
        _owner.On("started", () => _owner.Routines.Start(Ticking(Wait.Frame)));

        _sandbox.Step();

        Assert.Equal(1, _ticks);
    }

    [Fact]
    public void It_outlives_its_components_switch_but_not_a_deactivation()
    {
        _owner.Routines.Start(Ticking(Wait.Frame));
        _owner.IsEnabled = false;
        _sandbox.Step();
        Assert.Equal(2, _ticks);

        _owner.SceneObject.SetActive(false);
        _owner.SceneObject.SetActive(true);
        _sandbox.Step();
        // Still 2: the deactivation ended the routine, and switching the object back on does not
        // revive it.
        Assert.Equal(2, _ticks);
    }

    [Fact]
    public void A_restart_ends_the_routine_of_that_name_along_with_the_one_it_waits_for()
    {
        _owner.Routines.Start("Swing", Ticking(Wait.For(Ticking(Wait.Frame))));
        _ticks = 0;

        // One tick now and one in each of three steps make 4. Had the inner routine lived on, it
        // would add three more.
        _owner.Routines.Restart("Swing", Ticking(Wait.Frame));
        _sandbox.Step(3);

        Assert.Equal(4, _ticks);
    }

    [Fact]
    public void Only_unscaled_waits_and_tweens_end_during_a_pause()
    {
        var progress = 0f;
        _sandbox.Engine.Clock.Scale = 0;
        _owner.Routines.Start(Ticking(Wait.Seconds(0.1f)));
        _owner.Routines.Start(Ticking(Wait.UnscaledSeconds(0.5f)));
        _owner.Routines.Start(Tween.Smooth(_owner.Clock.Unscaled, 0.5f, t => progress = t));
        _ticks = 0;

        _sandbox.Run(1);

        // The unscaled half second ends twice within one second; the scaled wait adds nothing, and
        // the tween reaches 1.
        Assert.Equal((2, 1f), (_ticks, progress));
    }

    [Fact]
    public void One_that_throws_is_logged_once_and_leaves_the_others_running()
    {
        _owner.Routines.Start(Tween.Linear(_owner.Clock.Scaled, 1, _ => throw new InvalidOperationException()));
        _owner.Routines.Start(Ticking(Wait.Frame));

        _sandbox.Step(2);

        Assert.Single(_sandbox.TakeErrors());
        Assert.Equal(3, _ticks);
    }

    /// <summary>
    /// Yields the same wait object each round, so a wait has to begin afresh whenever it is
    /// yielded.
    /// </summary>
    private Routine Ticking(Wait wait)
    {
        while (true)
        {
            _ticks++;
            yield return wait;
        }
    }
}
