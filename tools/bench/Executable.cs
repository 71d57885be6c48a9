using System.Diagnostics;
using Whistlestop.Desktop;

namespace Whistlestop.Tools.Bench;

/// <summary>The game itself, started as a new player starts it.</summary>
internal static class Executable
{
    private const int Starts = 3;

    /// <summary>By then the workers have finished, music and all.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    /// <summary>The median time to level 1, and the greatest peak of resident memory.</summary>
    public static (double StartSeconds, long PeakBytes) Measure()
    {
        var runs = Enumerable.Range(0, Starts).Select(run => Run(run == 0 ? Settling : TimeSpan.Zero)).ToList();
        Figure.Note($"Starts: {string.Join(' ', runs.Select(run => (int)(run.Seconds * 1000)))} ms");
        return (runs.ConvertAll(run => run.Seconds).Median(), runs.Max(run => run.PeakBytes));
    }

    private static (double Seconds, long PeakBytes) Run(TimeSpan stay)
    {
        var saves = Directory.CreateTempSubdirectory("whistlestop-");
        var command = new ProcessStartInfo("dotnet", [typeof(Host).Assembly.Location, StartSignal.Option]);
        command.Environment["XDG_DATA_HOME"] = saves.FullName;
        command.RedirectStandardOutput = true;

        var time = Stopwatch.StartNew();
        using var game = Process.Start(command)!;
        try
        {
            while (game.StandardOutput.ReadLine() is var line and not StartSignal.Line)
            {
                _ = line ?? throw new InvalidOperationException("The game ended before it showed a level.");
            }

            var seconds = time.Elapsed.TotalSeconds;
            Thread.Sleep(stay);
            return (seconds, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            saves.Delete(recursive: true);
        }
    }
}
