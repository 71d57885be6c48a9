namespace Whistlestop.Platform.Audio;

/// <summary>Keeps time for the sources, with or without a sound device. A host plays what it finds here.</summary>
public sealed class AudioMixer
{
    private readonly Clock _clock;

    internal AudioMixer(Engine engine) => _clock = engine.Clock;

    /// <summary>The live ones, playing or not.</summary>
    public IReadOnlyList<AudioSource> Sources => SourceList;

    internal List<AudioSource> SourceList { get; } = [];

    internal void Advance()
    {
        foreach (var source in SourceList)
        {
            source.Advance(_clock.Unscaled.Delta);
        }
    }
}
