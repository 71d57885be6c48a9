/*
 * Plants a component whose disable step throws, and checks that such an error is not lost when a
 * game quits. The first two tests run a whole command and read its verdict and printed text; the
 * third drives a temporary game through a playthrough. The planting method goes in as the start
 * callback, so each engine that boots, restarted ones included, gets a lamp of its own.
 */
using Whistlestop.Tools;
using Whistlestop.Tools.Autoplay;
using Whistlestop.Tools.Monkey;

namespace Whistlestop.Tests.Whole;

/// <summary>An error that the game logs as it quits is one that a player's next start may pay for.</summary>
public sealed class QuittingErrorTests
{
    private const string Complaint = "The lamp will not go out.";

    [Fact]
    public void An_error_in_a_disable_step_fails_autoplay_when_the_game_quits()
    {
        var output = new StringWriter();

        var isSound = AutoplayCommand.Run(
            new Options(["--levels", "1"], AutoplayCommand.Usage), output, PlantBrokenLamp);

        Assert.False(isSound, output.ToString());
        // The level is won, so only the error can have failed the run. In .NET the dot also
        // matches a carriage return, so the pattern holds with either line ending.
        Assert.Matches($"level 1 win .*\nquitting: .*{Complaint}", output.ToString());
        Assert.EndsWith($"errors 1{output.NewLine}", output.ToString());
    }

    [Fact]
    public void An_error_in_a_disable_step_fails_the_monkey_when_a_round_ends()
    {
        var output = new StringWriter();

        var isSound = MonkeyCommand.Run(
            new Options(["--seed", "3", "--minutes", "1"], MonkeyCommand.Usage), output, PlantBrokenLamp);

        // Each time the monkey's game quits, to start again or at the end of a round, the lamp complains once.
        var text = output.ToString();
        var complaints = text.Split(output.NewLine).Count(line => line.Contains(Complaint, StringComparison.Ordinal));
        Assert.False(isSound, text);
        Assert.InRange(complaints, 1, int.MaxValue);
        // The total equals the number of complaints, so no other error slipped in.
        Assert.EndsWith($"errors {complaints}{output.NewLine}", text);
    }

    [Fact]
    public void An_error_in_a_disable_step_stops_the_play_when_the_game_starts_again()
    {
        using var game = new TemporaryGame(seed: 1, onStart: PlantBrokenLamp);
        var play = new Playthrough(game, seed: 1);
        play.PlayUntil(() => play.Senses.Phase == Phase.Exploring);

        var failure = Assert.Throws<PlayException>(play.Restart);

        Assert.Contains(Complaint, failure.Message);
        // The count carries over from engines that have quit, so the first lamp's error is still
        // in it.
        Assert.Equal(1, game.ErrorCount);
    }

    private static void PlantBrokenLamp(Engine engine) =>
        engine.Scenes.Persistent.AddRoot("Lamp").Add(new BrokenLamp());

    private sealed class BrokenLamp : Component
    {
        protected override void Disabled() => throw new InvalidOperationException(Complaint);
    }
}
