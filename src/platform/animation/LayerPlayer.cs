/*
 * Plays one layer of an animator's graph, one state at a time, and holds the pose that the
 * animator combines with its other layers. Each frame Advance settles the state, moves the phase,
 * gathers the events passed and then samples the clips. Entering a state keeps a copy of the last
 * pose, which the new one fades out of.
 */
namespace Whistlestop.Platform.Animation;

/// <summary>Where one animator is in one layer of its graph.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    private readonly BonePose[] _pose = new BonePose[animator.Bones.Count];
    private readonly BonePose[] _poseLeft = new BonePose[animator.Bones.Count];

    private AnimatorState? _state;
    private ClipMix _clips;
    /// <summary>
    /// In lengths of the clip. Once past 1 it stays there, 2.25 being kept as 1.25, so a transition
    /// that waits for the end can still apply.
    /// </summary>
    private float _phase;
    private float _fadeSeconds;
    private float _fadeSecondsLeft;

    public ReadOnlySpan<BonePose> Pose => _pose;

    public void Rewind() => _state = null;

    /// <param name="events">Gets the keys of the events that were passed.</param>
    public void Advance(float seconds, List<string> events)
    {
        var state = _state is null ? Enter(layer.Entry, fadeSeconds: 0) : FollowTransitions(_state);
        _clips = state.Motion.Continue(animator, _clips);

        var speed = state.SpeedParameter is { } parameter ? Math.Max(animator.GetFloat(parameter), 0) : 1;
        var phase = _phase + seconds * speed / _clips.Seconds;
        CollectEvents(_phase, phase, events);

        // Whole turns beyond the first tell nothing, and would cost precision.
        _phase = phase < 2 ? phase : 1 + phase % 1;
        // Not multiplied by speed, so a fade runs on even when the state stands still.
        _fadeSecondsLeft -= seconds;
        Sample();
    }

    private AnimatorState FollowTransitions(AnimatorState state)
    {
        for (var i = 0; i < layer.Transitions.Count; i++)
        {
            var transition = layer.Transitions[i];
            if (transition.Applies(animator, state, _phase))
            {
                state.Behaviour?.Exited(animator);
                return Enter(transition.To, transition.FadeSeconds);
            }
        }

        return state;
    }

    private AnimatorState Enter(AnimatorState state, float fadeSeconds)
    {
        // Fading from the pose as it stands lets one fade interrupt another without a jump.
        _pose.CopyTo(_poseLeft, 0);
        _fadeSeconds = _fadeSecondsLeft = fadeSeconds;
        _phase = 0;
        _state = state;
        state.Behaviour?.Entered(animator);
        _clips = state.Motion.Enter(animator);
        return state;
    }

    private void CollectEvents(float from, float to, List<string> events)
    {
        var clip = _clips.Stronger;
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var (phase, key) = clip.Events[i];
            // The first turn of the event after from: at phase 0.25 with from at 1.5, that is 0.25
            // + 1 + 1 = 2.25.
            var next = clip.Loops ? phase + MathF.Floor(from - phase) + 1 : phase;
            if (from < next && next <= to)
            {
                events.Add(key);
            }
        }
    }

    private void Sample()
    {
        _clips.Sample(_phase, _pose);
        if (_fadeSecondsLeft > 0)
        {
            // The share of the pose left, which shrinks toward 0. A fade of 0 seconds does not get
            // here, so the division holds.
            var weight = Maths.SmoothStep(_fadeSecondsLeft / _fadeSeconds);
            for (var i = 0; i < _pose.Length; i++)
            {
                _pose[i] = BonePose.Lerp(_pose[i], _poseLeft[i], weight);
            }
        }
    }
}
