/*
 * Picks a command by the first argument, hands it the remaining ones as options, and turns the
 * outcome into an exit code: 0 if all was well, 1 if the command reports failure or the host
 * throws, 2 for misuse, which also prints every command's usage.
 */
using Whistlestop.Desktop;
using Whistlestop.Tools.Autoplay;
using Whistlestop.Tools.Bench;
using Whistlestop.Tools.Monkey;

namespace Whistlestop.Tools;

internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    /// <summary>
    /// Autoplay and monkey need lambdas because their Run has a further optional parameter, which a
    /// method group cannot leave out.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("autoplay", AutoplayCommand.Usage, (options, output) => AutoplayCommand.Run(options, output)),
        new("monkey", MonkeyCommand.Usage, (options, output) => MonkeyCommand.Run(options, output)),
        new("bench", BenchCommand.Usage, BenchCommand.Run),
    ];

    private static int Main(string[] args)
    {
        try
        {
            // With no arguments the name sought is null and matches nothing, so the exception
            // comes before the slice below could fail on an empty array.
            var command = Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault())
                ?? throw new UsageException("Name one of these commands.");
            return command.Run(new Options(args[1..], command.Usage), Console.Out) ? 0 : Failed;
        }
        catch (UsageException misuse)
        {
            Console.Error.WriteLine(misuse.Message);
            foreach (var command in Commands)
            {
                Console.Error.WriteLine($"  {command.Name} {command.Usage}");
            }

            return Misused;
        }
        catch (HostException missing)
        {
            Console.Error.WriteLine(missing.Message);
            return Failed;
        }
    }

    /// <param name="Usage">Names every option that the command takes.</param>
    /// <param name="Run">Prints its findings, and tells whether all was well.</param>
    private sealed record Command(string Name, string Usage, Func<Options, TextWriter, bool> Run);
}
