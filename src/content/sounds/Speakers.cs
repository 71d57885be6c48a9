using Whistlestop.App.Audio;
using Whistlestop.Platform.Audio;

namespace Whistlestop.Content.Sounds;

/// <summary>Puts sounds on scene objects. A template that has one must be injected first.</summary>
public static class Speakers
{
    public static void AddSoundOnEnable(this SceneObject target, AudioClip sound) =>
        target.Add(new AutoSingleAudioPlayer { _audioSource = target.Add(new AudioSource()), _key = sound.Name });

    /// <returns>What plays it. Two players take turns, so that a quick repeat does not cut off the last one.</returns>
    public static Action AddSound(this SceneObject target, AudioClip sound)
    {
        var (next, last) = (AddPlayer(), AddPlayer());
        return () =>
        {
            next.Cue();
            (next, last) = (last, next);
        };

        SingleAudioPlayer AddPlayer() =>
            target.Add(new SingleAudioPlayer { _audioSource = target.Add(new AudioSource()), _key = sound.Name });
    }
}
