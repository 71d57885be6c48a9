using Whistlestop.Platform.Audio;

namespace Whistlestop.Content.Sounds;

/// <summary>The raw waves that every sound is built from, all of about unit level.</summary>
internal static class Sources
{
    public const float SampleSeconds = 1f / AudioClip.SampleRate;

    private const int CycleSteps = 512;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnsetSeconds = 0.4f;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>What to multiply by at each sample in order to fall by 60 dB in the given time.</summary>
    public static float FallPerSample(float seconds) => MathF.Pow(0.001f, SampleSeconds / seconds);

    public static Signal Constant(float value) => () => value;

    /// <summary>A pitch that moves quickly at first and then settles, as a struck drum's does.</summary>
    public static Signal Glide(float from, float to, float seconds)
    {
        var (gap, fall) = (from - to, FallPerSample(seconds));
        return () => to + (gap *= fall);
    }

    /// <summary>A pitch that starts steady and comes to waver by a fraction of itself.</summary>
    public static Signal Vibrato(float hertz, float depth)
    {
        var (waver, onset) = (Sine(VibratoHertz), 0f);
        return () =>
        {
            onset = MathF.Min(1, onset + SampleSeconds / VibratoOnsetSeconds);
            return hertz * (1 + onset * depth * waver());
        };
    }

    public static Signal Sine(float hertz) => Sine(Constant(hertz));

    public static Signal Sine(Signal hertz) => Harmonics(hertz, 1);

    /// <summary>A tone with the given levels of its first, second, third and further harmonics.</summary>
    public static Signal Harmonics(Signal hertz, params float[] levels)
    {
        // One cycle is worked out beforehand, with a spare step at its end to interpolate towards.
        var cycle = new float[CycleSteps + 1];
        for (var step = 0; step < cycle.Length; step++)
        {
            for (var i = 0; i < levels.Length; i++)
            {
                cycle[step] += levels[i] * MathF.Sin((i + 1) * step * MathF.Tau / CycleSteps);
            }
        }

        var position = 0f;
        return () =>
        {
            position += hertz() * (CycleSteps * SampleSeconds);
            position -= position >= CycleSteps ? CycleSteps : 0;
            var step = (int)position;
            return float.Lerp(cycle[step], cycle[step + 1], position - step);
        };
    }

    /// <summary>White noise, the same every time for the same seed.</summary>
    public static Signal Noise(int seed)
    {
        var random = new Random(seed);
        return () => random.NextSingle() * 2 - 1;
    }

    /// <summary>
    /// A plucked string: a kink running round a delay line one period long, a little duller at each pass. The nearer
    /// the pick is to the end of the string (0) rather than its middle (0.5), the more it twangs.
    /// </summary>
    public static Signal Pluck(float hertz, float pick, float ringSeconds)
    {
        // Averaging delays by half a sample; an all-pass makes up the remaining fraction, or high notes are off key.
        var delay = AudioClip.SampleRate / hertz - 0.5f;
        var line = new float[(int)(delay - 0.1f)];
        var fraction = delay - line.Length;
        var tuning = (1 - fraction) / (1 + fraction);
        var keptPerPass = MathF.Pow(FallPerSample(ringSeconds), line.Length);

        var grain = Noise(line.Length);
        for (var i = 0; i < line.Length; i++)
        {
            var along = (float)i / line.Length;
            line[i] = 2 * MathF.Min(along / pick, (1 - along) / (1 - pick)) - 1 + 0.2f * grain();
        }

        var (index, lastSample, lastDulled, tuned) = (0, 0f, 0f, 0f);
        return () =>
        {
            var sample = line[index];
            var dulled = keptPerPass * (sample + lastSample) / 2;
            tuned = tuning * (dulled - tuned) + lastDulled;
            (line[index], lastSample, lastDulled) = (tuned, sample, dulled);
            index = index + 1 == line.Length ? 0 : index + 1;
            return sample;
        };
    }
}
