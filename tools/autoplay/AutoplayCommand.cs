/*
 * Plays level after level on a temporary game until one is lost, the play throws, or the last
 * level asked for is passed, printing a line for each level played through. After each step of the
 * play the clump counter looks on, as does the photographer if a folder was given. Clumps are only
 * reported; a loss or any logged error fails the run.
 */
using System.Globalization;
using Whistlestop.Desktop;

namespace Whistlestop.Tools.Autoplay;

/// <summary>Has the bot play a new game from its first level.</summary>
public static class AutoplayCommand
{
    public const string Usage = "[--seed N] [--levels N] [--shots DIR] [--shot-size WxH] [--frugal]";

    /// <param name="onStart">Given each engine of the run once it has booted.</param>
    public static bool Run(Options options, TextWriter output, Action<Engine>? onStart = null)
    {
        var (seed, levels) = (options.Number("seed", 1), options.Number("levels", 14));
        var game = new TemporaryGame(seed, onStart: onStart);
        // Declared outside the try, because the totals are printed after the game has been
        // disposed of.
        var (isWon, clumped, passes) = (true, 0, 0);
        try
        {
            var play = new Playthrough(game, seed, options.Has("frugal"));
            using var photographer = options.Text("shots") is { } folder
                ? new Photographer(play.Senses, folder, ShotSize(options))
                : null;
            var clumps = new Clumps(play.Senses);
            play.Stepped += () =>
            {
                clumps.Watch();
                photographer?.Watch();
            };
            try
            {
                while (isWon && play.Senses.Level <= levels)
                {
                    // The counter runs on through all levels, so the difference is this level's
                    // share: 40 before and 55 after prints 15.
                    var before = clumps.Frames;
                    (var level, isWon, var seconds, var deaths) = play.PlayLevel();
                    output.WriteLine($"level {level} {(isWon ? "win" : "lose")} seconds={seconds} deaths={deaths}"
                        + $" clumps={clumps.Frames - before}");
                }
            }
            catch (PlayException failure)
            {
                // Taken here, while the game is still up; the finally block below ends it.
                photographer?.Save("failure");
                output.WriteLine(failure.Message);
                isWon = false;
            }

            (clumped, passes) = (clumps.Frames, clumps.Passes);
        }
        finally
        {
            // Must come before the report, since disposing is what fills ErrorsOnQuitting and can
            // still raise ErrorCount.
            game.Dispose();
        }

        foreach (var error in game.ErrorsOnQuitting)
        {
            output.WriteLine($"quitting: {error}");
        }

        output.WriteLine($"clumps {clumped} walking-through {passes}");
        output.WriteLine($"errors {game.ErrorCount}");
        return isWon && game.ErrorCount == 0;
    }

    /// <summary>
    /// "800x600" gives (800, 600); "800", "0x600" and "800x600x2" are refused, and without the
    /// option the window's default size is used.
    /// </summary>
    private static (int Width, int Height) ShotSize(Options options)
    {
        var fallback = new WindowOptions();
        return options.Text("shot-size") switch
        {
            null => (fallback.Width, fallback.Height),
            var text when text.Split('x') is [var width, var height]
                && int.TryParse(width, CultureInfo.InvariantCulture, out var w) && w > 0
                && int.TryParse(height, CultureInfo.InvariantCulture, out var h) && h > 0 => (w, h),
            _ => throw new UsageException("--shot-size needs a width and a height, such as 1920x1080."),
        };
    }
}
