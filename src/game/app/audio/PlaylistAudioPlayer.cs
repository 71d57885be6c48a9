/*
 * Steps through a playlist of single sounds on one source. Created resolves the keys and builds an
 * order of indices; each Play moves one place along it, sets up the source if the key changed, and
 * waits for the sound to end. With AutoPlayNext, that end starts another Play, so the playlist
 * runs as a chain of separate tasks until Stop clears _isPlayed.
 */
using Whistlestop.Foundation;
using Whistlestop.Platform.Audio;

namespace Whistlestop.App.Audio;

/// <summary>Plays a playlist's next entry on each play. Entries do not fade.</summary>
public class PlaylistAudioPlayer : AudioPlayer
{
    private PlaylistAudioData? _playlistAudioData;
    private IReadOnlyList<string> _playlistKeys = [];
    private Dictionary<string, SingleAudioData?> _playlist = [];
    private int[] _keysOrder = [];
    /// <summary>
    /// Starts before the first place, because TryAdvance increments before it compares.
    /// </summary>
    private int _orderIndex = -1;
    private string? _lastAudioKey;

    public override async Task Play()
    {
        // TryAdvance comes last because it moves the position: a play refused while another sounds
        // must not skip an entry.
        if (_isPlayed || _playlistAudioData is not { } playlist || !TryAdvance(playlist))
        {
            return;
        }

        var key = _playlistKeys[_keysOrder[_orderIndex]];
        if (_playlist[key] is not { } sound)
        {
            Log.Error($"The playlist \"{_key}\" lists \"{key}\", which is not a single sound.");
            return;
        }

        if (key != _lastAudioKey)
        {
            _lastAudioKey = key;
            await ConfigureSource(sound);
        }

        if (sound.RandomPitch)
        {
            _audioSource.Pitch = DrawPitch(sound);
        }

        _audioSource.Play();
        (_isPlayed, _isPaused) = (true, false);

        await UntilSoundEnds();
        // Stop has already cleared this for a sound it cut short, which must not lead on to the
        // next entry.
        if (_isPlayed)
        {
            _isPlayed = false;

            // A source that was switched off while its clip loaded would run through the entries in silence.
            if (playlist.AutoPlayNext && _audioSource.IsLive)
            {
                Tasks.Forget(Play());
            }
        }
    }

    public override Task Stop()
    {
        if (_isPlayed)
        {
            _audioSource.Stop();
            _isPlayed = false;
        }

        return Task.CompletedTask;
    }

    protected override void Created()
    {
        if (_audioData is not PlaylistAudioData playlist)
        {
            return;
        }

        _playlistKeys = playlist.Keys;
        // A key that is missing or not a single sound maps to null, which Play logs; a repeated
        // key throws here.
        _playlist = _playlistKeys.ToDictionary(key => key, key => _audioManager.GetAudioData(key) as SingleAudioData);
        _keysOrder = playlist.RandomSequence
            ? ExtensionMethods.GenerateShuffledNumsArray(_playlistKeys.Count, Random)
            : ExtensionMethods.GenerateNumsArray(_playlistKeys.Count);
        _playlistAudioData = playlist;
    }

    private bool TryAdvance(PlaylistAudioData playlist)
    {
        // With three entries the index runs 0, 1, 2; the fourth call reaches 3, then wraps to 0
        // or, without Loop, returns false.
        if (++_orderIndex < _keysOrder.Length)
        {
            return true;
        }

        if (!playlist.Loop || _keysOrder.Length == 0)
        {
            return false;
        }

        if (playlist.RandomSequence)
        {
            _keysOrder.Shuffle(Random);
        }

        _orderIndex = 0;
        return true;
    }

    private async Task ConfigureSource(SingleAudioData sound)
    {
        _audioSource.Clip = await _assetsManager.GetAsset<AudioClip>(sound.AudioClipContract);
        (_audioSource.Volume, _audioSource.Pitch, _audioSource.Loop) = (sound.Volume, sound.Pitch, sound.Loop);
        if (!sound.Reusable)
        {
            // The source holds on to the clip, so it plays on.
            _assetsManager.RevokeAsset(sound.AudioClipContract);
        }
    }
}
