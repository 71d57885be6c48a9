using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tools.Monkey;

/// <summary>Plays rounds until the time is up or one of them finds a fault.</summary>
public static class MonkeyCommand
{
    public const string Usage = "[--seed N] [--minutes N]";

    /// <param name="onStart">Given each engine of the run once it has booted.</param>
    public static bool Run(Options options, TextWriter output, Action<Engine>? onStart = null)
    {
        var seeds = new Random(options.Number("seed", 1));
        var secondsLeft = TimeSpan.FromMinutes(options.Number("minutes", 30)).TotalSeconds;
        var errors = 0;
        while (secondsLeft > 0 && errors == 0)
        {
            var round = new Round(seeds.Next(), onStart);
            try
            {
                round.Play(secondsLeft, output);
            }
            catch (PlayException failure)
            {
                output.WriteLine(failure.Message);

                // A check that fails has found a fault that the game did not log.
                errors += round.Game.ErrorCount == 0 ? 1 : 0;
            }
            finally
            {
                round.Dispose();
            }

            foreach (var error in round.Game.ErrorsOnQuitting)
            {
                output.WriteLine($"quitting: {error}");
            }

            errors += round.Game.ErrorCount;
            secondsLeft -= round.Seconds;
        }

        output.WriteLine($"errors {errors}");
        return errors == 0;
    }
}
