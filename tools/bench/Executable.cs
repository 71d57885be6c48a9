using System.Diagnostics;

namespace Whistlestop.Tools.Bench;

/// <summary>The game itself, started as a new player starts it with play.sh, and watched from outside.</summary>
internal static class Executable
{
    private const int Starts = 5;

    /// <summary>Past this share of the first picture's pixels unchanged, the screen still shows the loading screen.</summary>
    private const double MostOfThePicture = 0.5;

    /// <summary>By then the workers have finished, music and all.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The X server that draws the game also answers the bench, so the bench leaves it some room.</summary>
    private static readonly TimeSpan PollingPeriod = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// The median times from launch to the first picture in the window and to the first stop on the screen, and the
    /// greatest peak of resident memory.
    /// </summary>
    public static (double WindowSeconds, double StartSeconds, long PeakBytes) Measure()
    {
        using var screen = new ScreenWatch();
        var runs = Enumerable.Range(0, Starts).Select(run => Run(screen, run == 0 ? Settling : TimeSpan.Zero)).ToList();
        Figure.Note($"Starts: first picture {string.Join(' ', runs.Select(run => (int)(run.Window * 1000)))} ms");
        Figure.Note($"Starts: first stop {string.Join(' ', runs.Select(run => (int)(run.Start * 1000)))} ms");
        Figure.Note($"Starts: first picture still on screen then {string.Join(' ', runs.Select(run => $"{run.Unchanged:P0}"))}");
        return (runs.ConvertAll(run => run.Window).Median(), runs.ConvertAll(run => run.Start).Median(),
            runs.Max(run => run.PeakBytes));
    }

    /// <summary>What play.sh runs: the desktop's own build, compiled ahead, and not the copy beside the tools.</summary>
    public static string Game
    {
        get
        {
            var tools = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var game = Path.Combine(tools.Parent!.Parent!.FullName, "Whistlestop.Desktop", tools.Name, "Whistlestop.dll");
            return File.Exists(game) ? game : throw new FileNotFoundException("The game's own build is missing.", game);
        }
    }

    private static (double Window, double Start, double Unchanged, long PeakBytes) Run(ScreenWatch screen, TimeSpan stay)
    {
        WaitUntil(screen.IsBlack, "The screen did not clear after the last start.");
        using var launch = new Launch();
        WaitUntil(() => !screen.IsBlack() || launch.Game.HasExited, "Nothing came on the screen.");
        var window = launch.Time.Elapsed.TotalSeconds;
        var firstPicture = screen.Grab().ToArray();

        launch.WaitForTheLevel();
        var start = launch.Time.Elapsed.TotalSeconds;
        var unchanged = ShareUnchanged(firstPicture, screen.Grab());
        if (unchanged > MostOfThePicture)
        {
            throw new InvalidOperationException(
                $"The game said that the level was on screen, but {unchanged:P0} of its first picture is still there.");
        }

        Thread.Sleep(stay);
        return (window, start, unchanged, ResidentMemory.PeakBytes(launch.Game.Id));
    }

    /// <summary>Of the pixels that the first picture lit, the share that still look the same.</summary>
    private static double ShareUnchanged(int[] before, int[] after)
    {
        var (lit, same) = (0, 0);
        for (var i = 0; i < before.Length; i++)
        {
            if (before[i] != 0)
            {
                lit++;
                same += before[i] == after[i] ? 1 : 0;
            }
        }

        return (double)same / lit;
    }

    private static void WaitUntil(Func<bool> condition, string failure)
    {
        var time = Stopwatch.StartNew();
        while (!condition())
        {
            if (time.Elapsed > Patience)
            {
                throw new TimeoutException(failure);
            }

            Thread.Sleep(PollingPeriod);
        }
    }
}
