/*
 * Looks up sounds by key; an unknown key gives null, not an exception.
 */
namespace Whistlestop.App.Audio;

public sealed class AudioConfig : Asset
{
    public Dictionary<string, AudioData> _audioDatas { get; init; } = [];

    public AudioData? GetAudioData(string key) => _audioDatas.GetValueOrDefault(key);
}
