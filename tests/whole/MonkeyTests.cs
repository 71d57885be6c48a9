/*
 * Runs the monkey command with a fixed seed, and requires both a favourable verdict and a report
 * that ends by counting no errors.
 */
using Whistlestop.Tools;
using Whistlestop.Tools.Monkey;

namespace Whistlestop.Tests.Whole;

public sealed class MonkeyTests
{
    [Fact]
    public void A_few_minutes_of_random_fingers_break_nothing()
    {
        var output = new StringWriter();

        var isSound = MonkeyCommand.Run(new Options(["--seed", "1", "--minutes", "5"], MonkeyCommand.Usage), output);

        Assert.True(isSound, output.ToString());
        Assert.EndsWith($"errors 0{output.NewLine}", output.ToString());
    }
}
