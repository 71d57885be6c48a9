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
            Play(saves, signalsStart: arguments.Contains(StartSignal.Option), quit.Token);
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

    private static void Play(DataDirectory saves, bool signalsStart, CancellationToken quit)
    {
        // The engine is the worker's alone until the boot has ended.
        var booting = Task.Run(() =>
        {
            var engine = new Engine(new EngineOptions
            {
                DataDirectory = saves,
                Seed = Random.Shared.Next(),
                Output = Console.Out,
                LogOutput = Console.Error,
            });
            Game.Boot(engine);
            engine.Step();
            return engine;
        });
        using var host = new Host();
        var isReady = host.GetReady(booting, quit);
        if (!booting.IsCompleted)
        {
            // The player has quit while the boot is stuck, on a record that does not finish reading, say. The worker
            // ends with the process, and the engine with it.
            return;
        }

        using var engine = booting.Result;
        if (isReady)
        {
            GameLoop.Run(engine, host, quit, signalsStart ? StartSignal.AfterTheFirstStopIsShown(engine) : null);
        }
    }
}
