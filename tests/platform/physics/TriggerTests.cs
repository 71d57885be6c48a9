/*
 * Checks which contact callbacks a trigger volume sends and when. The constructor puts a probe on
 * a volume of 4 units around the origin and spawns a visitor inside it, so the first step of a
 * test normally brings an entry. AfterStep steps the yard and takes what the probes have recorded
 * since the last reading; Contacts reads without a step, which shows what happens at once. Further
 * probes write to the same journal under a prefix.
 */
using Whistlestop.Platform.Physics;

namespace Whistlestop.Tests.Platform.Physics;

public sealed class TriggerTests : IDisposable
{
    private static readonly Vector3 Outside = new(9, 0, 0);

    private readonly Yard _yard = new();
    private readonly BoxCollider _volume;
    private readonly CharacterMover _visitor;
    private readonly Probe _probe;

    public TriggerTests()
    {
        _volume = _yard.Box(Vector3.Zero, new Vector3(4), isTrigger: true);
        _probe = _volume.SceneObject.Add(new Probe());
        _visitor = _yard.Mover();
    }

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void Both_objects_hear_of_entry_stay_and_exit_but_not_of_the_floor()
    {
        _visitor.SceneObject.Add(new Probe(_probe.Journal, "v."));

        // The step of entry brings a stay as well, and the floor, though it reaches into the
        // volume, adds nothing.
        Assert.Equal("enter v.enter stay v.stay", AfterStep());
        Assert.Equal("stay v.stay", AfterStep());
        _visitor.Transform.Position = Outside;
        Assert.Equal("exit v.exit", AfterStep());
        Assert.Equal("", AfterStep());
    }

    [Fact]
    public void A_visitor_switched_off_inside_is_lost_at_once_and_enters_anew()
    {
        // Takes the entry out of the journal, so that what follows shows just the effect of the
        // change.
        AfterStep();

        _visitor.IsEnabled = false;
        // Read without a step: disabling the visitor reports the loss immediately.
        Assert.Equal("lost", Contacts());
        _visitor.IsEnabled = true;
        Assert.Equal("enter stay", AfterStep());

        _visitor.SceneObject.Destroy();
        // Destruction waits for the step, so one more stay comes before the loss.
        Assert.Equal("stay lost", AfterStep());
        Assert.Equal("", AfterStep());
    }

    [Fact]
    public void A_trigger_switched_off_reports_nothing_and_is_entered_anew()
    {
        AfterStep();

        _volume.IsEnabled = false;
        // Switching off the trigger, unlike the visitor, brings neither a loss nor an exit.
        Assert.Equal("", AfterStep());
        _volume.IsEnabled = true;
        Assert.Equal("enter stay", AfterStep());
    }

    [Fact]
    public void Nobody_hears_of_a_visitor_after_a_callback_has_switched_it_off()
    {
        _yard.Box(Vector3.Zero, Vector3.One, isTrigger: true).SceneObject.Add(new Probe(_probe.Journal, "other."));
        _probe.On("enter", () => _visitor.IsEnabled = false);

        // The callback disables the visitor in the middle of the step, so its stay and the entry
        // into the other volume are both dropped.
        Assert.Equal("enter lost", AfterStep());
    }

    [Fact]
    public void A_visitor_teleported_by_a_callback_does_not_enter_where_it_no_longer_is()
    {
        _yard.Box(Vector3.Zero, Vector3.One, isTrigger: true).SceneObject.Add(new Probe(_probe.Journal, "other."));
        _probe.On("enter", () => _visitor.Transform.Position = Outside);

        Assert.DoesNotContain("other", AfterStep());
        // The first volume did report an entry, so it owes an exit on the following step.
        Assert.Equal("exit", AfterStep());
    }

    [Fact]
    public void A_trigger_that_deactivates_itself_fires_once_for_a_crowd()
    {
        // A second visitor inside the volume, which would bring a second entry if the trigger were
        // still active.
        _yard.Mover(Vector3.UnitX);
        _probe.On("enter", () => _volume.SceneObject.SetActive(false));

        Assert.Equal("enter", AfterStep());
    }

    [Fact]
    public void It_notices_rigid_bodies_but_only_on_layers_it_touches()
    {
        // Layer 0 no longer touches itself, so the visitor and the crate, both on it, go unnoticed
        // until the crate changes layer.
        _yard.Engine.Layers.TouchOnly((0, 2));
        var crate = _yard.Box(Vector3.UnitY, Vector3.One);
        crate.SceneObject.Add(new Rigidbody { IsKinematic = true });
        Assert.Equal("", AfterStep());

        crate.SceneObject.Layer = 2;
        Assert.Equal("enter stay", AfterStep());
        // The move is carried out within the next step, and the exit is reported in that same
        // step.
        crate.Body!.MovePosition(Outside);
        Assert.Equal("exit", AfterStep());
    }

    private string AfterStep()
    {
        _yard.Step();
        return Contacts();
    }

    private string Contacts() => _probe.Take("enter", "stay", "exit", "lost");
}
