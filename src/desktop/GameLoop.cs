using System.Diagnostics;
using Whistlestop.Desktop.Sound;
using static SDL.SDL3;

namespace Whistlestop.Desktop;

public static class GameLoop
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>Plays in real time until the window is closed or <paramref name="quit"/> is cancelled.</summary>
    public static void Run(Engine engine, GameWindow window, SoundOutput sound, CancellationToken quit)
    {
        var time = Stopwatch.StartNew();
        var pacer = new FramePacer(start: 0);
        engine.Drawing += Show;

        while (!quit.IsCancellationRequested && window.DeliverEvents(engine))
        {
            var rate = engine.Clock.TargetFrameRate;
            var period = rate > 0 ? 1f / rate : Clock.PhysicsStepSeconds;
            engine.Step(pacer.BeginFrame(time.Elapsed.TotalSeconds, period));
            sound.Follow(engine.Audio);
            SDL_DelayNS((ulong)(pacer.SecondsToWait(time.Elapsed.TotalSeconds) * NanosecondsPerSecond));
        }

        engine.Drawing -= Show;

        void Show() => window.Show(engine);
    }
}
