/*
 * Plays a constant tone through SDL's disk driver, which writes the samples to a file instead of a
 * sound card. Hear steps the sandbox, lets the output follow the audio state and repeats until the
 * newest sample has the expected level.
 */
using System.Runtime.InteropServices;
using Whistlestop.Desktop.Sound;
using Whistlestop.Platform.Audio;
using static SDL.SDL3;

namespace Whistlestop.Tests.Desktop;

[Collection(RealWindow.Name)]
public sealed class SoundOutputTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly string _recording;
    private readonly SoundOutput _output;

    public SoundOutputTests()
    {
        _recording = Path.Combine(_sandbox.DataPath, "sound.raw");
        // The hints must be set before SoundOutput opens the device.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, _recording);
        _output = new SoundOutput();
    }

    [Fact]
    public void The_device_follows_a_source_through_its_loop_its_volume_and_its_pause()
    {
        var hum = new AudioClip("Hum", 0.01f, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 100)]);
        var source = _sandbox.Spawn(root => root.Add(new AudioSource { Clip = hum, Loop = true }));

        source.Play();
        // The clip's 0.5 comes out as 0.425, a factor of 0.85; a volume of 0.2 makes that 0.085.
        Hear(0.425f);
        source.Volume = 0.2f;
        Hear(0.085f);
        source.Pause();
        Hear(0);
        source.Play();
        Hear(0.085f);
        source.SceneObject.Destroy();
        Hear(0);
    }

    public void Dispose()
    {
        _output.Dispose();
        // Hints hold for the whole process, so later tests would get the disk driver too.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        _sandbox.Dispose();
    }

    private void Hear(float level) => RealWindow.WaitUntil(() =>
    {
        _sandbox.Step();
        _output.Follow(_sandbox.Engine.Audio);
        using var file = new FileStream(_recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        // An empty file has no last sample and counts as not yet heard.
        return MemoryMarshal.Cast<byte, short>(bytes) is [.., var last]
            && MathF.Abs((float)last / short.MaxValue - level) < 0.005f;
    });
}
