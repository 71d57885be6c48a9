using Whistlestop.Platform.Audio;

namespace Whistlestop.App.Audio;

public class SingleAudioPlayer : AudioPlayer
{
    private const long NoCue = -1;

    private SingleAudioData? _singleAudioData;
    private AudioClip? _audioClip;
    private Task _clipLoad = Task.CompletedTask;

    // A cue waits for the frame after it, as a play does; then it is a play that nobody waits for.
    private long _cueFrame = NoCue;
    private bool _isCuePlaying;

    // Made once, since a sound may play many times a second.
    private Func<bool> IsReady => field ??= () => _isConstructed && _clipLoad.IsCompleted;


    /// <summary>Starts on the next tick at the earliest, and from the beginning if it is playing already.</summary>
    public override async Task Play()
    {
        await Tasks.Until(IsReady);
        if (!Begin())
        {
            return;
        }

        await UntilSoundEnds();
        _isPlayed = false;
    }

    /// <summary>Plays as <see cref="Play"/> does, for whoever does not wait for the end. It makes no task.</summary>
    public void Cue() => _cueFrame = Clock.Frame;

    public override async Task Stop()
    {
        if (!_isPlayed || _singleAudioData is not { } sound)
        {
            return;
        }

        _isPlayed = false;
        await Fade(sound.Volume, sound.FadeOutCurve, sound.FadeOutTime, whilePlayed: false);

        // A play that began during the fade keeps its volume and its playback.
        if (_audioSource.Exists() && !_isPlayed)
        {
            if (sound.FadeOutTime > 0)
            {
                _audioSource.Volume = 0;
            }

            _audioSource.Stop();
        }
    }

    protected override void FrameStep()
    {
        if (_cueFrame != NoCue && Clock.Frame > _cueFrame && IsReady())
        {
            _cueFrame = NoCue;
            _isCuePlaying = Begin();
        }
        else if (_isCuePlaying && HasEnded())
        {
            (_isPlayed, _isCuePlaying) = (false, false);
        }
    }

    protected override void Disabled()
    {
        _cueFrame = NoCue;
        base.Disabled();
    }

    protected override void Created()
    {
        if (_audioData is SingleAudioData sound)
        {
            _singleAudioData = sound;
            _clipLoad = LoadClip(sound);
            Tasks.Forget(_clipLoad);
        }
    }

    protected override void Destroyed()
    {
        if (_singleAudioData is { Reusable: false } sound)
        {
            _assetsManager.RevokeAsset(sound.AudioClipContract);
        }
    }

    /// <returns>Whether there was a sound to start.</returns>
    private bool Begin()
    {
        if (_singleAudioData is not { } sound)
        {
            return false;
        }

        // A restart does not wait for a fade-out, and must not go on from where a pause left off.
        _audioSource.Stop();
        (_isPlayed, _isPaused, _isCuePlaying) = (true, false, false);
        Tasks.Forget(FadeIn(sound));
        _audioSource.Pitch = sound.RandomPitch ? DrawPitch(sound) : sound.Pitch;
        _audioSource.Clip = _audioClip;
        _audioSource.Loop = sound.Loop;
        _audioSource.Play();
        return true;
    }

    private async Task LoadClip(SingleAudioData sound) =>
        _audioClip = await _assetsManager.GetAsset<AudioClip>(sound.AudioClipContract);

    private async Task FadeIn(SingleAudioData sound)
    {
        await Fade(sound.Volume, sound.FadeInCurve, sound.FadeInTime, whilePlayed: true);
        _audioSource.Volume = sound.Volume;
    }

    private async Task Fade(float volume, Curve? curve, float seconds, bool whilePlayed)
    {
        for (var elapsed = 0f; _audioSource.Exists() && elapsed < seconds && _isPlayed == whilePlayed;)
        {
            _audioSource.Volume = volume * (curve?.Evaluate(elapsed / seconds) ?? 1);
            elapsed += Clock.Scaled.Delta;
            await Tasks.NextFrame();
        }
    }
}
