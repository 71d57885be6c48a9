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
    public required AudioSource _audioSource { get; init; }

    public required string _key { get; init; }

    protected AudioManager AudioManager { get; private set; } = null!;

    protected AssetsManager AssetsManager { get; private set; } = null!;

    protected AudioData? AudioData { get; private set; }

    protected bool IsConstructed { get; private set; }

    /// <summary>True from a play to its stop or its end, also while it is paused.</summary>
    protected bool IsPlayed { get; set; }

    protected bool IsPaused { get; set; }

    [Inject]
    public void Construct(AudioManager audioManager, AssetsManager assetsManager)
    {
        (AudioManager, AssetsManager) = (audioManager, assetsManager);
        AudioData = audioManager.GetAudioData(_key);
        IsConstructed = true;
    }

    /// <summary>The task ends when the sound does.</summary>
    public abstract Task Play();

    public abstract Task Stop();

    public void Pause()
    {
        if (!IsPaused && _audioSource.IsPlaying)
        {
            _audioSource.Pause();
            IsPaused = true;
        }
    }

    public void Resume()
    {
        if (IsPaused && IsPlayed)
        {
            _audioSource.Play();
            IsPaused = false;
        }
    }

    public void Mute() => _audioSource.Mute = true;

    public void Unmute() => _audioSource.Mute = false;

    protected override void Disabled() => Tasks.Forget(Stop());

    protected async Task PlayOnceConstructed()
    {
        if (!IsConstructed)
        {
            await Tasks.Until(() => IsConstructed);
        }

        await Play();
    }

    protected LoopWait UntilSoundEnds() =>
        Tasks.While(() => _audioSource.Exists() && (_audioSource.IsPlaying || (IsPlayed && IsPaused)));

    protected float DrawPitch(SingleAudioData sound) =>
        Random.Range(sound.Pitch - sound.PitchAmplitude, sound.Pitch + sound.PitchAmplitude);
}
