using Whistlestop.App.Assets;
using Whistlestop.Platform.Audio;

namespace Whistlestop.App.Audio;

/// <summary>One clip and how it is played.</summary>
public sealed class SingleAudioData : AudioData
{
    public required AddressableLoadContract<AudioClip> _audioClipContract { get; init; }

    public required float _volume { get; init; }

    public required float _pitch { get; init; }

    public bool _randomPitch { get; init; }

    public float _pitchAmplitude { get; init; }

    public bool _loop { get; init; }

    public bool _reusable { get; init; }

    public float _fadeInTime { get; init; }

    public Curve? _fadeInCurve { get; init; }

    public float _fadeOutTime { get; init; }

    public Curve? _fadeOutCurve { get; init; }

    public AddressableLoadContract<AudioClip> AudioClipContract => _audioClipContract;

    public float Volume => _volume;

    public float Pitch => _pitch;

    public bool RandomPitch => _randomPitch;

    /// <summary>How far a random pitch may lie to either side of <see cref="Pitch"/>.</summary>
    public float PitchAmplitude => _pitchAmplitude;

    public bool Loop => _loop;

    /// <summary>Whether the clip stays loaded for the rest of the run.</summary>
    public bool Reusable => _reusable;

    /// <summary>In scaled seconds; 0 for no fade.</summary>
    public float FadeInTime => _fadeInTime;

    /// <summary>A factor of the volume, over the fade's progress from 0 to 1.</summary>
    public Curve? FadeInCurve => _fadeInCurve;

    /// <inheritdoc cref="FadeInTime"/>
    public float FadeOutTime => _fadeOutTime;

    /// <inheritdoc cref="FadeInCurve"/>
    public Curve? FadeOutCurve => _fadeOutCurve;
}
