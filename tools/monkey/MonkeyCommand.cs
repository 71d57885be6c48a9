using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tools.Monkey;

/// <summary>Plays rounds until the time is up or one of them finds a fault.</summary>
public static class MonkeyCommand
{
    public const string Usage = "[--seed N] [--minutes N]";

    public static bool Run(Options options, TextWriter output)
    {
        var seeds = new Random(options.Number("seed", 1));
        var secondsLeft = TimeSpan.FromMinutes(options.Number("minutes", 30)).TotalSeconds;
        try
        {
            while (secondsLeft > 0)
            {
                using var round = new Round(seeds.Next());
                round.Play(secondsLeft, output);
                secondsLeft -= round.Seconds;
            }
        }
        catch (PlayException failure)
        {
            output.WriteLine(failure.Message);
            output.WriteLine("errors 1");
            return false;
        }

        output.WriteLine("errors 0");
        return true;
    }
}
