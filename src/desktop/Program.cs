using System.Runtime.InteropServices;
using Whistlestop.Content;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Sounds;
using Whistlestop.Desktop.Graphics;
using Whistlestop.Desktop.Sound;

namespace Whistlestop.Desktop;

internal static class Program
{
    private static int Main()
    {
        using var quit = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        try
        {
            Play(quit.Token);
            return 0;
        }
        catch (HostException missing)
        {
            Console.Error.WriteLine(missing.Message);
            return 1;
        }

        void QuitInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            quit.Cancel();
        }
    }

    private static void Play(CancellationToken quit)
    {
        using var pictures = new PictureRasters(PictureLibrary.All());
        using var window = new GameWindow(new WindowOptions { Pictures = pictures });
        using var sound = new SoundOutput();
        sound.Prepare(Effects.All);
        sound.Prepare(Music.All);

        using var engine = new Engine(new EngineOptions
        {
            DataDirectory = DataDirectory.ForUser(Game.Title),
            Seed = Random.Shared.Next(),
            Output = Console.Out,
            LogOutput = Console.Error,
        });
        Game.Boot(engine);
        GameLoop.Run(engine, window, sound, quit);
    }
}
