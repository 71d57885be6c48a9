using System.Runtime.InteropServices;
using Whistlestop.Content;

namespace Whistlestop.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // A second copy would keep an inventory of its own and write over the first's.
        var saves = DataDirectory.ForUser(Game.Title);
        using var claim = saves.Claim();
        if (claim is null)
        {
            Console.Error.WriteLine($"{Game.Title} is already running on the save in {saves.Path}; this copy ends.");
            return 1;
        }

        using var quit = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        try
        {
            Play(signalsStart: arguments.Contains(StartSignal.Option), quit.Token);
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

    private static void Play(bool signalsStart, CancellationToken quit)
    {
        using var engine = new Engine(new EngineOptions
        {
            DataDirectory = DataDirectory.ForUser(Game.Title),
            Seed = Random.Shared.Next(),
            Output = Console.Out,
            LogOutput = Console.Error,
        });
        using var host = OpenWhileBooting(engine);
        if (signalsStart)
        {
            engine.Tasks.Forget(StartSignal.Give(engine));
        }

        GameLoop.Run(engine, host.Window, host.Sound, quit);
    }

    // Each takes about half a second. The engine is the worker's alone until it has been waited for.
    private static Host OpenWhileBooting(Engine engine)
    {
        var booting = Task.Run(() =>
        {
            Game.Boot(engine);
            engine.Step();
        });
        try
        {
            return new Host();
        }
        finally
        {
            booting.Wait();
        }
    }
}
