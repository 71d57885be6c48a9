namespace Whistlestop.Platform.Animation;

/// <param name="Phase">When it happens: above 0, the clip's start, and up to 1, its end.</param>
public readonly record struct AnimationEvent(float Phase, string Key);

/// <summary>The poses of a skeleton over time, sampled once so that playing them costs little.</summary>
public sealed class AnimationClip : Asset
{
    private const int SamplesPerSecond = 60;

    private readonly BonePose[] _samples;
    private readonly int _boneCount;
    private readonly int _intervals;

    /// <param name="pose">Given a phase from 0 to 1, changes the bones, which come at rest.</param>
    public AnimationClip(string name, float seconds, int boneCount, Action<float, Span<BonePose>> pose) : base(name)
    {
        Seconds = seconds;
        _boneCount = boneCount;
        _intervals = (int)MathF.Ceiling(seconds * SamplesPerSecond);
        _samples = new BonePose[(_intervals + 1) * boneCount];
        Array.Fill(_samples, BonePose.Rest);
        for (var i = 0; i <= _intervals; i++)
        {
            pose((float)i / _intervals, _samples.AsSpan(i * boneCount, boneCount));
        }
    }

    public float Seconds { get; }

    /// <summary>Otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>Moves the bones toward the clip's pose; a weight of 1 replaces what they held.</summary>
    internal void Sample(float phase, Span<BonePose> bones, float weight = 1)
    {
        var position = (Loops ? phase % 1 : Math.Min(phase, 1)) * _intervals;
        var interval = Math.Min((int)position, _intervals - 1);
        var before = _samples.AsSpan(interval * _boneCount, _boneCount);
        var after = _samples.AsSpan((interval + 1) * _boneCount, _boneCount);
        for (var i = 0; i < bones.Length; i++)
        {
            var pose = BonePose.Lerp(before[i], after[i], position - interval);
            bones[i] = weight < 1 ? BonePose.Lerp(bones[i], pose, weight) : pose;
        }
    }
}
