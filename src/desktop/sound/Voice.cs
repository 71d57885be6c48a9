using SDL;
using Whistlestop.Platform.Audio;
using static SDL.SDL3;

namespace Whistlestop.Desktop.Sound;

/// <summary>One play of one clip: a stream that the device mixes, fed a little ahead.</summary>
internal sealed unsafe class Voice : IDisposable
{
    // Longer than any frame, so a stall leaves no gap.
    private const int SamplesAhead = AudioClip.SampleRate / 2;

    // A source is a frame or so into its clip when it is first seen. Skipping that much would blunt the attack.
    private const double CatchUpSeconds = 0.15;

    private const float LowestPitch = 0.01f;

    private readonly SDL_AudioStream* _stream;
    private readonly AudioClip _clip;
    private readonly int _playCount;
    private int _cursor;

    public Voice(SDL_AudioDeviceID device, AudioSource source, AudioClip clip)
    {
        (Source, _clip, _playCount) = (source, clip, source.PlayCount);
        var seconds = source.PositionSeconds < CatchUpSeconds ? 0 : source.PositionSeconds;
        _cursor = Math.Min((int)(seconds * AudioClip.SampleRate), clip.Samples.Length);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = AudioClip.SampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);
        SDL_BindAudioStream(device, _stream);
    }

    public AudioSource Source { get; }

    public bool IsCurrent => Source.IsPlaying && Source.PlayCount == _playCount;

    public void Feed(float masterGain)
    {
        SDL_SetAudioStreamGain(_stream, Source.Mute ? 0 : Maths.Clamp01(Source.Volume) * masterGain);
        SDL_SetAudioStreamFrequencyRatio(_stream, MathF.Max(Source.Pitch, LowestPitch));

        var samples = _clip.Samples;
        var wanted = SamplesAhead - SDL_GetAudioStreamQueued(_stream) / sizeof(short);
        while (wanted > 0 && _cursor < samples.Length)
        {
            var count = Math.Min(wanted, samples.Length - _cursor);
            fixed (short* start = samples[_cursor..])
            {
                SDL_PutAudioStreamData(_stream, (nint)start, count * sizeof(short));
            }

            wanted -= count;
            _cursor = Source.Loop ? (_cursor + count) % samples.Length : _cursor + count;
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
