/*
 * Checks when the audio players start and stop a source, how they fade its volume, and when they
 * release their clips. The constructor registers three one-second sounds; a test spawns a player
 * beside an AudioSource, advances the game with Run or Step, and reads the source's state.
 * PlayCount tells a restart from a sound that merely kept going. The running times are chosen
 * around the clip length, so changing either can void what a test proves. Playlist tests go
 * through Listen, which spells the started clips as a string.
 */
using Whistlestop.App.Assets;
using Whistlestop.App.Audio;
using Whistlestop.App.Input;
using Whistlestop.Platform.Audio;

namespace Whistlestop.Tests.App;

public sealed class AudioPlayerTests : IDisposable
{
    /// <summary>
    /// The share of the volume over a fade out, from full to silent in a straight line, so that
    /// expected volumes are easy to work out.
    /// </summary>
    private static readonly Curve Falling = new((0, 1), (1, 0));

    private readonly Frame _game = new Frame().Start();

    public AudioPlayerTests()
    {
        AddSound("a");
        AddSound("b");
        AddSound("c");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sound_fades_in_and_out_and_a_new_play_outlives_the_fade_out()
    {
        AddSound("tune", seconds: 10, fadeSeconds: 1);
        var player = Spawn(source => new AutoSingleAudioPlayer { _audioSource = source, _key = "tune" });
        var source = player._audioSource;
        _game.Run(0.5f);
        // Half of the one-second fade in: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, source.Volume, tolerance: 0.05f);
        _game.Run(1);
        Assert.Equal(0.8f, source.Volume);

        _ = player.Stop();
        _game.Run(0.75f);
        Assert.True(source.IsPlaying);
        // Three quarters of the fade out: 0.8 * (1 - 0.75) = 0.2.
        Assert.Equal(0.2f, source.Volume, tolerance: 0.05f);

        // Comes 0.25 seconds before the fade out would end and stop the source. Being at full
        // volume two seconds later shows that the old fade was given up.
        _ = player.Play();
        _game.Run(2);
        Assert.Equal((true, 2, 0.8f), (source.IsPlaying, source.PlayCount, source.Volume));

        _game.Finish(player.Stop());
        Assert.Equal((false, 0), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void A_play_lasts_through_a_pause_and_its_clip_is_released_with_the_player()
    {
        var player = Spawn(source => new SingleAudioPlayer { _audioSource = source, _key = "a" });
        var play = player.Play();
        _game.Run(0.5f);
        player.Pause();
        _game.Run(5);
        // Five seconds is well past the one-second clip, so the task must follow the playback and
        // not the clock.
        Assert.False(play.IsCompleted);

        player.Resume();
        // Makes 0.5 + 0.7 = 1.2 seconds of playing, enough to end the clip.
        _game.Run(0.7f);
        Assert.True(play.IsCompleted);

        // The end of the sound does not release the clip; destroying the player does.
        Assert.True(IsLoaded("a"));
        player.SceneObject.Destroy();
        _game.Step();
        Assert.False(IsLoaded("a"));
    }

    [Fact]
    public void Playing_a_paused_sound_starts_it_from_the_beginning()
    {
        var player = Spawn(source => new AutoSingleAudioPlayer { _audioSource = source, _key = "a" });
        _game.Run(0.8f);
        player.Pause();

        // Resumed at 0.8, the clip would end within 0.2 seconds. Still playing after 0.5 shows
        // that it began again.
        _ = player.Play();
        _game.Run(0.5f);

        Assert.Equal((true, 2), (player._audioSource.IsPlaying, player._audioSource.PlayCount));
    }

    [Fact]
    public void A_cue_starts_in_the_next_frame_and_again_from_the_beginning_but_not_once_switched_off()
    {
        var player = Spawn(source => new SingleAudioPlayer { _audioSource = source, _key = "a" });
        var source = player._audioSource;
        // This player does not start by itself, so the count of 1 below comes from the cue.
        _game.Run(0.1f);

        player.Cue();
        _game.Step();
        Assert.Equal((true, 1), (source.IsPlaying, source.PlayCount));

        _game.Run(0.5f);
        player.Cue();
        // By now 1.2 seconds have passed since the first start but 0.7 since the second, so a
        // sound that had not restarted would be over.
        _game.Run(0.7f);
        Assert.Equal((true, 2), (source.IsPlaying, source.PlayCount));
        _game.Run(0.5f);
        Assert.False(source.IsPlaying);

        player.Cue();
        // Off and on again with no frame between: the waiting cue must be dropped, not kept for
        // the next enable.
        player.IsEnabled = false;
        player.IsEnabled = true;
        _game.Run(0.5f);
        Assert.Equal((false, 2), (source.IsPlaying, source.PlayCount));
    }

    [Fact]
    public void A_click_plays_only_while_the_player_is_enabled()
    {
        var button = _game.Spawn(root => root.Add(new Interactable()));
        var player = Spawn(source =>
            new InteractableSingleAudioPlayer { _audioSource = source, _key = "a", _interactable = button });
        button.PointerClick(default);
        _game.Run(0.2f);
        Assert.True(player._audioSource.IsPlaying);

        player.IsEnabled = false;
        button.PointerClick(default);
        _game.Run(0.2f);
        // The clip would be 0.4 seconds in, so silence shows that disabling stopped the sound as
        // well as the clicks.
        Assert.False(player._audioSource.IsPlaying);
    }

    [Theory]
    [InlineData(false, "abc")]
    [InlineData(true, "abcab")]
    public void A_playlist_plays_on_from_released_clips(bool loop, string expected)
    {
        var player = Playlist(new() { _keys = ["a", "b", "c"], _autoPlayNext = true, _loop = loop });

        // Five seconds hold five one-second clips: a looping list wraps round to a and b, the
        // other falls silent after c.
        Assert.Equal(expected, Listen(player, seconds: 5));
        Assert.False(IsLoaded("a"));
    }

    [Fact]
    public void A_random_playlist_plays_every_entry_once_a_pass_in_changing_orders()
    {
        var player = Playlist(
            new() { _keys = ["a", "b", "c"], _autoPlayNext = true, _loop = true, _randomSequence = true });

        // Six passes need 18 seconds of clips; the rest is slack for the frames between them.
        var passes = Listen(player, seconds: 20).Chunk(3).Take(6).ToList();
        Assert.All(passes, pass => Assert.Equal("abc", string.Concat(pass.Order())));
        // Arrays compare by reference, so each pass becomes a string to be compared by its order.
        // Some passes may repeat; two different ones are enough.
        Assert.True(passes.DistinctBy(pass => new string(pass)).Count() > 1);
    }

    [Fact]
    public void A_stop_or_a_bad_entry_ends_a_playlist_until_the_next_play()
    {
        var player = Playlist(new() { _keys = ["a", "b", "missing", "c"], _autoPlayNext = true });
        _game.Run(0.5f);
        // Cuts a short halfway, and the playlist must not move on to b while it is disabled.
        player.IsEnabled = false;
        Assert.Empty(Listen(player, seconds: 3));

        player.IsEnabled = true;
        // The place is already past a, so b comes next. The unknown key then logs one error and
        // ends the playlist before c.
        Assert.Equal("b", Listen(player, seconds: 3));
        Assert.Contains("missing", Assert.Single(_game.TakeErrors()));

        // Goes on after the bad entry, not at it, or the error would come again and c would not be
        // heard.
        _ = player.Play();
        Assert.Equal("c", Listen(player, seconds: 3));
    }

    [Fact]
    public void A_playlist_switched_off_while_a_clip_loads_keeps_its_place()
    {
        var player = Playlist(new() { _keys = ["a", "b", "c"], _autoPlayNext = true });
        // Comes before a has started. Its turn still counts as taken, so the list goes on with b
        // once switched on.
        player.SceneObject.SetActive(false);
        Assert.Empty(Listen(player, seconds: 1));

        player.SceneObject.SetActive(true);
        Assert.Equal("bc", Listen(player, seconds: 3));
    }

    /// <summary>
    /// Lists the clip in the catalogue, where its load is looked up, and in the sound data, where
    /// players find it by key.
    /// </summary>
    private void AddSound(string key, float seconds = 1, float fadeSeconds = 0)
    {
        var clip = new AudioClip(key, seconds, () => []);
        _game.Engine.Catalogue.Add(clip);
        _game.Sounds._audioDatas[key] = new SingleAudioData
        {
            _audioClipContract = Contract.ToLoad(clip),
            _volume = 0.8f,
            _pitch = 1,
            _fadeInTime = fadeSeconds,
            _fadeInCurve = Curve.Linear,
            _fadeOutTime = fadeSeconds,
            _fadeOutCurve = Falling,
        };
    }

    /// <summary>
    /// Works for keys of single sounds; the cast fails for a playlist, which has no clip contract
    /// of its own.
    /// </summary>
    private bool IsLoaded(string key) => _game.Engine.Catalogue.HoldsLoad(
        ((SingleAudioData)_game.Sounds._audioDatas[key]).AudioClipContract.AssetReference);

    private T Spawn<T>(Func<AudioSource, T> create) where T : AudioPlayer =>
        _game.Spawn(root => root.Add(create(root.Add(new AudioSource()))));

    private AudioPlayer Playlist(PlaylistAudioData playlist)
    {
        _game.Sounds._audioDatas["list"] = playlist;
        return Spawn(source => new AutoPlaylistAudioPlayer { _audioSource = source, _key = "list" });
    }

    /// <summary>The names of the clips that start in that time.</summary>
    private string Listen(AudioPlayer player, float seconds)
    {
        var (source, heard) = (player._audioSource, "");
        for (var end = _game.Engine.Clock.Unscaled.Now + seconds; _game.Engine.Clock.Unscaled.Now < end;)
        {
            // A start shows as a rise in PlayCount over one step. Two starts in a step would be
            // heard as one, so clips must outlast a frame.
            var plays = source.PlayCount;
            _game.Step();
            heard += source.PlayCount > plays ? source.Clip!.Name : "";
        }

        return heard;
    }
}
