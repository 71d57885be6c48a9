using Whistlestop.Platform.Audio;
using static Whistlestop.Content.Sounds.Sources;

namespace Whistlestop.Content.Sounds;

/// <summary>The voices of one clip, laid out in time and summed.</summary>
internal sealed class Mix
{
    private const float LowestHertz = 30;
    private const float FadeOutShare = 0.2f;
    private const float LongestFadeOutSeconds = 1.5f;

    private readonly float[] _samples;
    private readonly bool _loops;
    private readonly float _fadeOutSeconds;
    private float[] _scratch = [];

    private Mix(float seconds, bool loops, float fadeOutSeconds) =>
        (_samples, _loops, _fadeOutSeconds) = (new float[SamplesIn(seconds)], loops, fadeOutSeconds);

    /// <summary>A clip that starts and ends in silence, and whose loudest sample is <paramref name="peak"/>.</summary>
    /// <param name="fadeOutSeconds">At most this long, and at most a fifth of the clip.</param>
    public static AudioClip Clip(
        string name, float seconds, float peak, Action<Mix> arrange, float fadeOutSeconds = LongestFadeOutSeconds) =>
        new(name, seconds, () => new Mix(seconds, loops: false, fadeOutSeconds).Render(arrange, peak));

    /// <summary>A clip without a seam: what rings past its end is heard at its start.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Mix> arrange) =>
        new(name, seconds, () => new Mix(seconds, loops: true, fadeOutSeconds: 0).Render(arrange, peak));

    public Mix Add(float level, Voice voice, float at = 0) => Add(voice, [(at, level)]);

    /// <summary>Sounds one voice several times for the price of rendering it once.</summary>
    public Mix Add(Voice voice, IEnumerable<(float At, float Level)> cues)
    {
        if (_scratch.Length < voice.Length)
        {
            _scratch = new float[Math.Max(voice.Length, 2 * _scratch.Length)];
        }

        var rendered = _scratch.AsSpan(0, voice.Length);
        voice.Render(rendered);
        foreach (var (at, level) in cues)
        {
            var start = SamplesIn(at);
            var fitting = Math.Min(rendered.Length, _samples.Length - start);
            Sum(rendered[..fitting], level, start);
            if (_loops)
            {
                Sum(rendered[fitting..], level, start: 0);
            }
        }

        return this;
    }

    /// <summary>Squashes the peaks of everything added so far, so that it sounds louder at the same height.</summary>
    public Mix Squash(float amount)
    {
        Normalise(1);
        Process(signal => signal.Drive(amount));
        return this;
    }

    /// <summary>Puts everything added so far in a room.</summary>
    public void Room(float wet, float decaySeconds) => Process(dry => dry.Reverberate(wet, decaySeconds));

    private float[] Render(Action<Mix> arrange, float peak)
    {
        arrange(this);
        Process(signal => signal.HighPass(LowestHertz));
        if (!_loops)
        {
            FadeOut();
        }

        Normalise(peak);
        return _samples;
    }

    private void Sum(ReadOnlySpan<float> source, float level, int start)
    {
        var target = _samples.AsSpan(start, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            target[i] += level * source[i];
        }
    }

    private void Process(Func<Signal, Signal> effect)
    {
        var read = 0;
        var output = effect(() => _samples[read++]);
        if (_loops)
        {
            // An unheard lap first, so that the effect meets the start still ringing from the end.
            while (read < _samples.Length)
            {
                output();
            }

            read = 0;
        }

        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] = output();
        }
    }

    private void FadeOut()
    {
        var length = Math.Min((int)(_samples.Length * FadeOutShare), SamplesIn(_fadeOutSeconds));
        for (var i = 0; i < length; i++)
        {
            _samples[^(i + 1)] *= Envelopes.Ease((float)i / length);
        }
    }

    private void Normalise(float peak)
    {
        var gain = peak / MathF.Max(_samples.Max(), -_samples.Min());
        foreach (ref var sample in _samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
