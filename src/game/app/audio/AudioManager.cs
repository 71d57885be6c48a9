/*
 * Answers sound lookups from the injected config, so Construct must run before GetAudioData; an
 * unknown key gives null.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Audio;

public sealed class AudioManager : IInitializable
{
    private AudioConfig _audioConfig = null!;

    [Inject]
    public void Construct(AudioConfig audioConfig) => _audioConfig = audioConfig;

    public void Initialize()
    {
    }

    public AudioData? GetAudioData(string key) => _audioConfig.GetAudioData(key);
}
