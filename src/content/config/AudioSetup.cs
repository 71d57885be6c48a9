/*
 * Builds the audio configuration from the lists of effects and music. Clips get an entry of their
 * own under the clip's name, and one further entry, the playlist, refers to the music by those
 * same names. The player in the Basics scene asks for the playlist by its key.
 */
using Whistlestop.App.Assets;
using Whistlestop.App.Audio;
using Whistlestop.Content.Sounds;
using Whistlestop.Platform.Audio;

namespace Whistlestop.Content.Config;

/// <summary>Every sound is listed under its clip's name.</summary>
internal static class AudioSetup
{
    public const string Playlist = "Playlist";

    /// <summary>Those heard so often that they would tire the ear at one pitch.</summary>
    private static readonly AudioClip[] Varied =
    [
        Effects.PistolShot, Effects.SweeperShot, Effects.RifleShot, Effects.Hit, Effects.WallHit, Effects.Hurt,
        Effects.RaiderDown, Effects.Crowbar, Effects.Rummage, Effects.Pickup,
    ];

    public static AudioConfig Config()
    {
        // Clip names must differ across effects and music, since ToDictionary throws on a
        // duplicate key. The lambda states AudioData as its return type so that the dictionary can
        // also hold the playlist entry added next.
        var sounds = Effects.All.Concat(Music.All).ToDictionary(clip => clip.Name, AudioData (clip) => Single(clip));
        sounds[Playlist] = new PlaylistAudioData
        {
            _keys = [.. Music.All.Select(clip => clip.Name)],
            _randomSequence = true,
            _loop = true,
            _autoPlayNext = true,
        };
        return new AudioConfig { _audioDatas = sounds };
    }

    private static SingleAudioData Single(AudioClip clip)
    {
        // Rolling alone loops and fades; with fade times of 0 the others have no fade.
        var isRolling = clip == Effects.Rolling;
        return new SingleAudioData
        {
            _audioClipContract = Contract.ToLoad(clip),
            _volume = 1,
            _pitch = 1,
            _randomPitch = Varied.Contains(clip),
            _pitchAmplitude = 0.07f,
            _reusable = true,
            _loop = isRolling,
            _fadeInTime = isRolling ? 1.2f : 0,
            _fadeInCurve = Curve.Linear,
            _fadeOutTime = isRolling ? 0.9f : 0,
            _fadeOutCurve = new Curve((0, 1), (1, 0)),
        };
    }
}
