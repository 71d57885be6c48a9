using Whistlestop.App.Assets;
using Whistlestop.Platform.Audio;
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Audio;

/// <summary>
/// Drives one source with the sound that its key names. It sets itself up when it is created, so a template that
/// holds one must ask for injection first.
/// </summary>
public abstract class AudioPlayer : Component
{
    protected AudioManager _audioManager = null!;
    protected AssetsManager _assetsManager = null!;
    protected AudioData? _audioData;
    protected bool _isConstructed;

    /// <summary>True from a play to its stop or its end, also while it is paused.</summary>
    protected bool _isPlayed;
    protected bool _isPaused;

    public required AudioSource _audioSource { get; init; }

    // Made once, since a sound may play many times a second.
    protected Func<bool> HasEnded => field ??= () =>
        !(_audioSource.Exists() && (_audioSource.IsPlaying || (_isPlayed && _isPaused)));

    public required string _key { get; init; }

    [Inject]
    public void Construct(AudioManager audioManager, AssetsManager assetsManager)
    {
        (_audioManager, _assetsManager) = (audioManager, assetsManager);
        _audioData = audioManager.GetAudioData(_key);
        _isConstructed = true;
    }

    /// <summary>The task ends when the sound does.</summary>
    public abstract Task Play();

    public abstract Task Stop();

    public virtual void Pause()
    {
        if (!_isPaused && _audioSource.IsPlaying)
        {
            _audioSource.Pause();
            _isPaused = true;
        }
    }

    public virtual void Resume()
    {
        if (_isPaused && _isPlayed)
        {
            _audioSource.Play();
            _isPaused = false;
        }
    }

    public virtual void Mute() => _audioSource.Mute = true;

    public virtual void Unmute() => _audioSource.Mute = false;

    protected override void Disabled() => Tasks.Forget(Stop());

    protected async Task PlayOnceConstructed()
    {
        if (!_isConstructed)
        {
            await Tasks.Until(() => _isConstructed);
        }

        await Play();
    }

    protected LoopWait UntilSoundEnds() => Tasks.Until(HasEnded);

    protected float DrawPitch(SingleAudioData sound) =>
        Random.Range(sound.Pitch - sound.PitchAmplitude, sound.Pitch + sound.PitchAmplitude);
}
