/*
 * Plays many levels in a row with fixed seeds, once through the autoplay command, whose printed
 * report is checked line by line, and once with a frugal bot that has to lose.
 */
using Whistlestop.Tools;
using Whistlestop.Tools.Autoplay;

namespace Whistlestop.Tests.Whole;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_bot_wins_fourteen_levels_with_nothing_in_the_error_log()
    {
        var output = new StringWriter();

        var isWon = AutoplayCommand.Run(new Options(["--seed", "1", "--levels", "14"], AutoplayCommand.Usage), output);

        var lines = output.ToString().Split(output.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.True(isWon, output.ToString());
        // Fourteen level lines, then the clumps and the errors.
        Assert.Equal(16, lines.Length);
        Assert.All(
            lines[..^2],
            (line, index) => Assert.Matches($@"^level {index + 1} win seconds=\d+ deaths=\d+ clumps=\d+$", line));
        Assert.Matches(@"^clumps \d+ walking-through \d+$", lines[^2]);
        Assert.Equal("errors 0", lines[^1]);
    }

    [Fact]
    public void Someone_who_never_upgrades_gets_through_the_first_stops_and_no_further()
    {
        using var game = new TemporaryGame(seed: 2);
        var play = new Playthrough(game, seed: 2, isFrugal: true);

        // Evaluated lazily, so play stops at the first defeat. Eight wins in a row would make
        // First throw.
        var defeat = Enumerable.Range(1, 8).Select(_ => play.PlayLevel()).First(result => !result.IsWon);

        Assert.InRange(defeat.Level, 6, 8);
    }
}
