/*
 * Checks the animator's states, transitions, events and blends, and the rig that places hands.
 * Held makes clips that keep one bone at a fixed height, so Height tells which states are playing
 * and in what proportion. Play spawns an animator with the given layers and steps it once before
 * the test sets parameters. Animation events and the Reporter's state changes go into the same
 * list, which therefore shows their order too.
 */
using Whistlestop.Platform.Animation;

namespace Whistlestop.Tests.Platform.Animation;

public sealed class AnimatorTests : Sandbox
{
    private static readonly AnimatorParameter Go = new("Go");
    private static readonly AnimatorParameter Amount = new("Amount");

    private readonly List<string> _heard = [];

    [Fact]
    public void A_trigger_plays_a_state_once_and_is_not_saved_up()
    {
        var idle = new AnimatorState(Held(0));
        var strike = new AnimatorState(Held(1, events: new AnimationEvent(0.5f, "hit")))
        {
            Behaviour = new Reporter(_heard),
        };
        var animator = Play(new AnimatorLayer(
            idle,
            new Transition(idle, strike, 0, Condition.On(Go)),
            new Transition(strike, idle, 0) { WaitsForEnd = true }));

        animator.SetTrigger(Go);
        Run(0.4f);
        Assert.Equal(["entered"], _heard);

        // Set while the strike is still playing, when no transition waits for it. Had it been
        // saved up, the 3 seconds below would bring a second "entered".
        animator.SetTrigger(Go);
        Run(3);
        Assert.Equal(["entered", "hit", "exited"], _heard);
    }

    /// <summary>
    /// At speed 1 the event comes at 0.9, 1.9 and so on up to 4.9, which is 5 times. At 2.5 the
    /// clip makes 12.5 turns, and the last half turn ends before its event, which leaves 12.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(2.5f, 1, 12)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    public void A_loop_raises_its_event_once_a_turn(float speed, float timeScale, int expected)
    {
        var clip = Held(0, loops: true, events: new AnimationEvent(0.9f, "hit"));
        Play(new AnimatorLayer(new AnimatorState(clip) { SpeedParameter = Amount })).SetFloat(Amount, speed);
        Engine.Clock.Scale = timeScale;

        Run(5);

        Assert.Equal(expected, _heard.Count);
    }

    [Fact]
    public void A_fade_that_is_interrupted_does_not_jump()
    {
        var (low, high) = (new AnimatorState(Held(0)), new AnimatorState(Held(1)));
        // Neither transition names a source state, so the second can be taken while the fade of
        // the first is under way.
        var animator = Play(new AnimatorLayer(
            low, new Transition(null, high, 1, Condition.On(Go)), new Transition(null, low, 1, Condition.Off(Go))));

        animator.SetBool(Go, true);
        Run(0.5f);
        animator.SetBool(Go, false);
        Step();
        // Halfway through a fade of 1 second from 0 to 1 the height is 0.5. The new fade has to
        // set out from there, and the tolerance leaves room for its first frame.
        Assert.Equal(0.5f, Height(animator), 0.01f);

        Run(1);
        Assert.Equal(0, Height(animator));
    }

    /// <summary>
    /// Below 0 and above 3 the blend stays at its end clips, 0 and 6. In between it runs straight
    /// from one neighbour to the next: 0.25 gives 0.5, and 2, midway between 1 and 3, gives 4. The
    /// upper layer adds 10 to each.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0.25f, 10.5f)]
    [InlineData(2, 14)]
    [InlineData(9, 16)]
    public void A_blend_follows_its_parameter_and_an_upper_layer_adds_to_it(float value, float height)
    {
        var blend = Motion.Blend(Amount, (0, Held(0)), (1, Held(2)), (3, Held(6)));
        var animator = Play(
            new AnimatorLayer(new AnimatorState(blend)), new AnimatorLayer(new AnimatorState(Held(10))));

        animator.SetFloat(Amount, value);
        Step();

        Assert.Equal(height, Height(animator), 1e-4f);
    }

    [Fact]
    public void An_animator_switched_off_by_its_own_event_starts_afresh()
    {
        var alive = new AnimatorState(Held(0));
        var dead = new AnimatorState(Held(1, events: new AnimationEvent(1, "end")));
        var animator = Play(new AnimatorLayer(alive, new Transition(null, dead, 0, Condition.On(Go))));
        // Assigned rather than added, so this replaces the list that Play hooked up.
        animator.EventRaised = _ => animator.SceneObject.SetActive(false);

        animator.SetBool(Go, true);
        RunUntil(() => !animator.IsLive);
        Assert.Equal(1, Height(animator));

        animator.SceneObject.SetActive(true);
        Step(2);
        // Go was never set back by the test. Were it still on, the transition, which has no fade,
        // would have put the bone at 1 again.
        Assert.Equal(0, Height(animator));
    }

    [Fact]
    public void A_frames_events_go_on_after_a_failure_but_not_after_the_animator_is_switched_off()
    {
        var clip = Held(0, events: [new(0.5f, "fail"), new(0.5f, "off"), new(0.5f, "hit")]);
        var animator = Play(new AnimatorLayer(new AnimatorState(clip)));
        // Added after the list's own handler, so a key is heard before this one throws or switches
        // the animator off. "hit" shares its moment with the other two, and its absence shows that
        // switching off ends even the current frame's events.
        animator.EventRaised += key => animator.SceneObject.SetActive(key switch
        {
            "fail" => throw new InvalidOperationException(),
            _ => false,
        });

        Run(1);

        Assert.Equal(["fail", "off"], _heard);
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_rig_puts_a_hand_on_its_grip_at_either_facing(int facing)
    {
        var rig = Spawn(root =>
        {
            root.Transform.LocalScale = new Vector3(facing, 1, 1);
            var body = root.AddChild("Body");
            body.Transform.LocalRotation = Rotations.Euler(10, 135, 0);
            // The arm hangs from a height of 1 in two parts of length 1 each. The grip is nearer
            // than their full reach of 2, so the elbow has to bend.
            var forearm = body.AddChild("Arm", Vector3.UnitY).AddChild("Forearm", -Vector3.UnitY);
            var hand = forearm.AddChild("Hand", -Vector3.UnitY);
            // A child of the root, so the negative scale mirrors the grip along with the arm.
            var grip = root.AddChild("Grip", new Vector3(1.2f, 1.3f, -0.2f)).Transform;
            grip.LocalRotation = Rotations.Look(new Vector3(1, -0.3f, 0));
            return root.Add(new AimRig { Weight = 1, Arms = [new RigArm(hand.Transform, grip, -Vector3.UnitY)] });
        });

        Step();

        var (hand, grip, _) = rig.Arms[0];
        Assert.True(Vector3.Distance(hand.Position, grip.Position) < 1e-3f);
        // Position and forward direction are compared, but not the hand's roll about that
        // direction.
        Assert.True(Vector3.Distance(hand.Forward, grip.Forward) < 1e-3f);
        Assert.True(hand.Parent!.Position.Y < 1, "The elbow points down.");
    }

    private static AnimationClip Held(float height, bool loops = false, params AnimationEvent[] events) =>
        new("Held", 1, 1, (_, bones) => bones[0].Offset = Vector3.UnitY * height) { Loops = loops, Events = events };

    /// <summary>
    /// Read in the bone's local space, so where the spawned object stands does not matter.
    /// </summary>
    private static float Height(Animator animator) => animator.Bones[0].LocalPosition.Y;

    private Animator Play(params AnimatorLayer[] layers)
    {
        var animator = Spawn(root => root.Add(new Animator
        {
            Graph = new AnimatorGraph("Graph", layers),
            Bones = [root.AddChild("Bone").Transform],
            EventRaised = _heard.Add,
        }));
        Step();
        return animator;
    }

    private sealed class Reporter(List<string> heard) : StateBehaviour
    {
        public override void Entered(Animator animator) => heard.Add("entered");

        public override void Exited(Animator animator) => heard.Add("exited");
    }
}
