using static Whistlestop.Content.Sounds.Sources;

namespace Whistlestop.Content.Sounds;

/// <summary>Ways to give a wave a beginning and an end.</summary>
internal static class Envelopes
{
    /// <summary>Rises, then dies away like something that was hit.</summary>
    public static Voice Struck(this Signal signal, float decay, float attack = 0.001f)
    {
        var (level, rising, fall) = (0f, SamplesIn(attack), FallPerSample(decay));
        var rise = 1f / rising;
        return new Voice(() => signal() * (level = rising-- > 0 ? level + rise : level * fall), attack + decay);
    }

    /// <summary>Rises, holds until the given time and then fades, like something that is blown.</summary>
    public static Voice Held(this Signal signal, float seconds, float attack, float release)
    {
        var (index, end) = (0, seconds + release);
        return new Voice(Next, end);

        float Next()
        {
            var time = index++ * SampleSeconds;
            return signal() * Ease(MathF.Min(time / attack, (end - time) / release));
        }
    }

    /// <summary>An S-curve from 0 to 1 that stays level outside that range.</summary>
    public static float Ease(float t) => t >= 1 ? 1 : t <= 0 ? 0 : t * t * (3 - 2 * t);
}
