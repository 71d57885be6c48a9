namespace Whistlestop.Platform.Audio;

public sealed class AudioMixer
{
    internal AudioMixer(Engine engine) => _ = engine;

    internal void Advance()
    {
    }
}
