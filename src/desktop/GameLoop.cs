using System.Diagnostics;
using static SDL.SDL3;

namespace Whistlestop.Desktop;

public static class GameLoop
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>Plays in real time until the window is closed or <paramref name="quit"/> is cancelled.</summary>
    /// <param name="shown">Called after each frame has gone to the screen.</param>
    public static void Run(Engine engine, Host host, CancellationToken quit, Action? shown = null)
    {
        var time = Stopwatch.StartNew();
        var pacer = new FramePacer(start: 0);
        engine.Drawing += Show;

        while (!quit.IsCancellationRequested && host.Window.DeliverEvents(engine))
        {
            var rate = engine.Clock.TargetFrameRate;
            var period = rate > 0 ? 1f / rate : Clock.PhysicsStepSeconds;
            engine.Step(pacer.BeginFrame(time.Elapsed.TotalSeconds, period));
            host.Sound.Follow(engine.Audio);
            SDL_DelayNS((ulong)(pacer.SecondsToWait(time.Elapsed.TotalSeconds) * NanosecondsPerSecond));
        }

        engine.Drawing -= Show;

        void Show()
        {
            host.Show(engine);
            shown?.Invoke();
        }
    }
}
