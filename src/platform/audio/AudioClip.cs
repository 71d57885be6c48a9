namespace Whistlestop.Platform.Audio;

/// <summary>
/// A mono sound. Its length is known up front and its samples are made on first use, so a game without a sound
/// device never pays for them.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render) : Asset(name)
{
    public const int SampleRate = 44100;

    /// <summary>What a sample of 1 is kept as.</summary>
    public const float FullScale = short.MaxValue;

    // Sixteen bits a sample, which no ear tells from more: a few minutes of music in floats would take tens of
    // megabytes, and every clip stays for as long as the game runs.
    private readonly Lazy<short[]> _samples = new(() => Quantise(name, render()));

    public float Seconds { get; } = seconds;

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>
    /// From −<see cref="FullScale"/> to <see cref="FullScale"/>. The first call renders them; it is safe on any thread.
    /// </summary>
    /// <exception cref="InvalidDataException">The rendering made a sample that is not a number.</exception>
    public ReadOnlySpan<short> Samples => _samples.Value;

    private static short[] Quantise(string name, float[] samples)
    {
        var quantised = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            if (!float.IsFinite(samples[i]))
            {
                throw new InvalidDataException($"{name} has a sample that is not a number at {i}.");
            }

            quantised[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        }

        return quantised;
    }
}
