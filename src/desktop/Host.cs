using Whistlestop.App.UI;
using Whistlestop.Content;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Sounds;
using Whistlestop.Content.UI;
using Whistlestop.Desktop.Graphics;
using Whistlestop.Desktop.Sound;

namespace Whistlestop.Desktop;

/// <summary>
/// The window and the sound device, and the workers that get the content ready for them. The window's first frame is
/// the title card, and it stays up while the rest gets ready behind it.
/// </summary>
public sealed class Host : IDisposable
{
    // Enough to keep the window answering while the game boots, without taking the processor from the boot.
    private static readonly TimeSpan WaitingPeriod = TimeSpan.FromSeconds(1 / 30.0);

    private readonly PictureRasters _pictures = new(PictureLibrary.All());
    private Workers? _warmUp;
    private Engine? _titleCard;
    private SoundOutput? _sound;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public Host()
    {
        LinuxLibraries.ReturnLargeBlocks();

        // It is made beside the window, which takes as long.
        var titleCard = Task.Run(() =>
        {
            var card = new Engine(new EngineOptions { DataDirectory = DataDirectory.None });
            card.Scenes.Load(TitleScreen.Card);
            card.Step();
            return card;
        });
        try
        {
            Window = new GameWindow(new WindowOptions { Pictures = _pictures });
        }
        catch (HostException)
        {
            titleCard.Result.Dispose();
            StopWorkers();
            throw;
        }

        _titleCard = titleCard.Result;
        Window.Show(_titleCard, isAside: true);

        // Only now: on the cores that the first picture needs, they would hold it up by tens of milliseconds.
        _warmUp = new Workers(Models.Builders().Concat(CodeWarmUp.Jobs));
    }

    public GameWindow Window { get; }

    public SoundOutput Sound => _sound ?? throw new InvalidOperationException("The host is not ready yet.");

    /// <summary>
    /// Opens the sound device and rehearses the shaders behind the title card, then waits for
    /// <paramref name="booting"/>. The window is answered between the steps of the rehearsal, and while it waits.
    /// </summary>
    /// <returns>False if the player closed the window or <paramref name="quit"/> was cancelled first.</returns>
    public bool GetReady(Task booting, CancellationToken quit)
    {
        if (!Answer(quit))
        {
            return false;
        }

        _sound = new SoundOutput();
        _sound.Prepare(Effects.All);
        _sound.Prepare(Music.All);
        using (var rehearsal = Window.Rehearse(Swatches.Scene).GetEnumerator())
        {
            while (rehearsal.MoveNext())
            {
                if (!Answer(quit))
                {
                    return false;
                }
            }
        }

        while (!booting.Wait(WaitingPeriod))
        {
            if (!Answer(quit))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Shows the engine, or the title card until the engine has a loading screen or a camera of its own.</summary>
    public void Show(Engine engine)
    {
        if (_titleCard is not null && ShowsItself(engine))
        {
            _titleCard.Dispose();
            _titleCard = null;
        }

        Window.Show(_titleCard ?? engine, isAside: _titleCard is not null);
    }

    public void Dispose()
    {
        _titleCard?.Dispose();
        _sound?.Dispose();
        Window.Dispose();
        StopWorkers();
    }

    private static bool ShowsItself(Engine engine) =>
        engine.Rendering.Cameras.Count > 0 || engine.Scenes.FindAll<LoadingScreen>().Count > 0;

    private bool Answer(CancellationToken quit)
    {
        if (quit.IsCancellationRequested || !Window.DeliverEvents(_titleCard!))
        {
            return false;
        }

        Window.Show(_titleCard!, isAside: true);
        return true;
    }

    private void StopWorkers()
    {
        _warmUp?.Dispose();
        _pictures.Dispose();
    }
}
