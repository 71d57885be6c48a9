namespace Whistlestop.Platform.Audio;

/// <summary>
/// A mono sound. Its length is known up front and its samples are made on first use, so a game without a sound
/// device never pays for them.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render) : Asset(name)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public float Seconds { get; } = seconds;

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>From −1 to 1. The first call renders them; it is safe on any thread.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;
}
