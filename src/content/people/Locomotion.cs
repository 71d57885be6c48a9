using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Animation;
using static Whistlestop.Gameplay.Characters.AnimationController;
using static Whistlestop.Platform.Animation.Condition;

namespace Whistlestop.Content.People;

/// <summary>The states for standing and getting about, which the survivor's graph and the raiders' share.</summary>
internal sealed class Locomotion
{
    private const float StillSpeed = 0.03f;

    /// <param name="gaits">Each with the value of "Speed" at which it plays, slowest first.</param>
    public Locomotion(AnimationClip[] idles, params (float Value, AnimationClip Clip)[] gaits)
    {
        // "Speed" lingers after a stop, so the stride has to shrink to nothing rather than tread on the spot.
        var standing = Choreography.Loop("Stand", gaits[0].Clip.Seconds, _ => Stance.Easy);
        var moving = new AnimatorState(Motion.Blend(Speed, [(StillSpeed, standing), .. gaits]));
        var falling = new AnimatorState(CommonClips.Fall);
        var climbing = new AnimatorState(CommonClips.Climb) { SpeedParameter = Speed };
        Idle = new AnimatorState(Motion.Variants(IdleStateBehaviour.IdleVariantID, idles))
        {
            Behaviour = new IdleStateBehaviour { animationCount = idles.Length },
        };

        Afoot = [Idle, moving];
        States = [.. Afoot, falling, climbing];
        Transitions =
        [
            .. FromEach(Afoot, falling, 0.25f, On(Falling)),
            .. FromEach([.. Afoot, falling], climbing, 0.15f, On(Climbing)),
            new(falling, moving, 0.1f, Off(Falling)),
            new(climbing, moving, 0.15f, Off(Climbing)),
            new(Idle, moving, 0.12f, Above(Speed, StillSpeed)),
            new(moving, Idle, 0.2f, AtMost(Speed, StillSpeed)),
            new(Idle, Idle, 0.2f) { WaitsForEnd = true },
        ];
    }

    public AnimatorState Idle { get; }

    public IReadOnlyList<AnimatorState> Afoot { get; }

    public IReadOnlyList<AnimatorState> States { get; }

    public IReadOnlyList<Transition> Transitions { get; }

    public static IEnumerable<Transition> FromEach(
        IEnumerable<AnimatorState> states, AnimatorState to, float fadeSeconds, params Condition[] conditions) =>
        states.Select(from => new Transition(from, to, fadeSeconds, conditions));
}
