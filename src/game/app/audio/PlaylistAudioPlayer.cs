using Whistlestop.Foundation;
using Whistlestop.Platform.Audio;

namespace Whistlestop.App.Audio;

/// <summary>Plays a playlist's next entry on each play. Entries do not fade.</summary>
public class PlaylistAudioPlayer : AudioPlayer
{
    private PlaylistAudioData? _playlistAudioData;
    private Dictionary<string, SingleAudioData?> _playlist = [];
    private int[] _keysOrder = [];
    private int _orderIndex = -1;
    private string? _lastAudioKey;

    public override async Task Play()
    {
        if (IsPlayed || _playlistAudioData is not { } playlist || !TryAdvance(playlist))
        {
            return;
        }

        var key = playlist.Keys[_keysOrder[_orderIndex]];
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
        (IsPlayed, IsPaused) = (true, false);

        await UntilSoundEnds();
        if (IsPlayed)
        {
            IsPlayed = false;

            // A source that was switched off while its clip loaded would run through the entries in silence.
            if (playlist.AutoPlayNext && _audioSource.IsLive)
            {
                Tasks.Forget(Play());
            }
        }
    }

    public override Task Stop()
    {
        if (IsPlayed)
        {
            _audioSource.Stop();
            IsPlayed = false;
        }

        return Task.CompletedTask;
    }

    protected override void Created()
    {
        if (AudioData is not PlaylistAudioData playlist)
        {
            return;
        }

        _playlist = playlist.Keys.ToDictionary(key => key, key => AudioManager.GetAudioData(key) as SingleAudioData);
        _keysOrder = playlist.RandomSequence
            ? ExtensionMethods.GenerateShuffledNumsArray(playlist.Keys.Count, Random)
            : ExtensionMethods.GenerateNumsArray(playlist.Keys.Count);
        _playlistAudioData = playlist;
    }

    private bool TryAdvance(PlaylistAudioData playlist)
    {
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
        _audioSource.Clip = await AssetsManager.GetAsset<AudioClip>(sound.AudioClipContract);
        (_audioSource.Volume, _audioSource.Pitch, _audioSource.Loop) = (sound.Volume, sound.Pitch, sound.Loop);
        if (!sound.Reusable)
        {
            // The source holds on to the clip, so it plays on.
            AssetsManager.RevokeAsset(sound.AudioClipContract);
        }
    }
}
