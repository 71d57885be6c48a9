using Whistlestop.Content;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Sounds;
using Whistlestop.Desktop.Graphics;
using Whistlestop.Desktop.Sound;

namespace Whistlestop.Desktop;

/// <summary>The window and the sound device, and the workers that get the content ready for them.</summary>
public sealed class Host : IDisposable
{
    private readonly PictureRasters _pictures = new(PictureLibrary.All());
    private readonly Workers _warmUp = new(Models.Builders().Concat(CodeWarmUp.Jobs));

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public Host()
    {
        LinuxLibraries.ReturnLargeBlocks();
        try
        {
            Window = new GameWindow(new WindowOptions { Pictures = _pictures });
        }
        catch (HostException)
        {
            StopWorkers();
            throw;
        }

        Sound = new SoundOutput();
        Sound.Prepare(Effects.All);
        Sound.Prepare(Music.All);
        Window.Rehearse(Swatches.Scene);
    }

    public GameWindow Window { get; }

    public SoundOutput Sound { get; }

    public void Dispose()
    {
        Sound.Dispose();
        Window.Dispose();
        StopWorkers();
    }

    private void StopWorkers()
    {
        _warmUp.Dispose();
        _pictures.Dispose();
    }
}
