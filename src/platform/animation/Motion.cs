namespace Whistlestop.Platform.Animation;

/// <summary>What a state plays: one clip, one of several variants, or a blend along a parameter.</summary>
public sealed class Motion
{
    private readonly AnimationClip[] _clips;
    private readonly AnimatorParameter? _parameter;
    private readonly float[] _thresholds;

    private Motion(AnimationClip[] clips, AnimatorParameter? parameter, float[] thresholds) =>
        (_clips, _parameter, _thresholds) = (clips, parameter, thresholds);

    public static implicit operator Motion(AnimationClip clip) => new([clip], null, []);

    /// <summary>The clip that an integer parameter names when the state is entered.</summary>
    public static Motion Variants(AnimatorParameter parameter, params AnimationClip[] clips) =>
        new(clips, parameter, []);

    /// <summary>The clips play in step with each other. Give them in rising order of value.</summary>
    public static Motion Blend(AnimatorParameter parameter, params (float Value, AnimationClip Clip)[] stops) =>
        new([.. stops.Select(stop => stop.Clip)], parameter, [.. stops.Select(stop => stop.Value)]);

    internal ClipMix Enter(Animator animator) =>
        new(_clips[_parameter is { } parameter ? Math.Clamp(animator.GetInteger(parameter), 0, _clips.Length - 1) : 0]);

    internal ClipMix Continue(Animator animator, ClipMix playing)
    {
        if (_thresholds.Length == 0)
        {
            return playing;
        }

        var value = animator.GetFloat(_parameter!.Value);
        for (var i = 1; i < _thresholds.Length; i++)
        {
            if (value < _thresholds[i])
            {
                var share = (value - _thresholds[i - 1]) / (_thresholds[i] - _thresholds[i - 1]);
                return new ClipMix(_clips[i - 1], _clips[i], Maths.Clamp01(share));
            }
        }

        return new ClipMix(_clips[^1]);
    }
}

internal readonly record struct ClipMix(AnimationClip First, AnimationClip Second, float SecondShare)
{
    public ClipMix(AnimationClip only) : this(only, only, 0)
    {
    }

    public float Seconds => float.Lerp(First.Seconds, Second.Seconds, SecondShare);

    /// <summary>The one whose events count.</summary>
    public AnimationClip Stronger => SecondShare > 0.5f ? Second : First;

    public void Sample(float phase, Span<BonePose> bones)
    {
        First.Sample(phase, bones);
        if (SecondShare > 0)
        {
            Second.Sample(phase, bones, SecondShare);
        }
    }
}
