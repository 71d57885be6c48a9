using SDL;
using Whistlestop.Platform.Audio;
using static SDL.SDL3;

namespace Whistlestop.Desktop.Sound;

/// <summary>Plays what an engine's sources are playing. Without a sound device it does nothing.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    // Headroom for several sounds at once.
    private const float MasterGain = 0.85f;

    private readonly SDL_AudioDeviceID _device;
    private readonly Dictionary<AudioSource, Voice> _voices = [];
    private readonly HashSet<AudioClip> _ordered = [];

    public SoundOutput()
    {
        LinuxLibraries.HushSound();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        }
    }

    public bool HasDevice => _device != 0;

    /// <summary>Has the clips rendered on a worker, one after another, so that they are ready when asked for.</summary>
    public void Prepare(IReadOnlyList<AudioClip> clips)
    {
        if (HasDevice)
        {
            Task.Run(() => clips.ToList().ForEach(clip => _ = clip.Samples));
        }
    }

    /// <summary>Call it after every step.</summary>
    public void Follow(AudioMixer mixer)
    {
        if (!HasDevice)
        {
            return;
        }

        foreach (var (source, voice) in _voices)
        {
            if (!voice.IsCurrent)
            {
                voice.Dispose();
                _voices.Remove(source);
            }
        }

        for (var i = 0; i < mixer.Sources.Count; i++)
        {
            VoiceOf(mixer.Sources[i])?.Feed(MasterGain);
        }
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
        {
            voice.Dispose();
        }

        SDL_CloseAudioDevice(_device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private Voice? VoiceOf(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var voice) || source is not { IsPlaying: true, Clip: { } clip })
        {
            return voice;
        }

        if (clip.IsRendered)
        {
            return _voices[source] = new Voice(_device, source, clip);
        }

        // It joins in when it is ready; no frame waits for it.
        if (_ordered.Add(clip))
        {
            Prepare([clip]);
        }

        return null;
    }
}
