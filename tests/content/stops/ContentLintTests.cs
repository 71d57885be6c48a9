namespace Whistlestop.Tests.Content.Stops;

public sealed class ContentLintTests
{
    [Theory]
    [MemberData(nameof(Visit.EveryLevel), MemberType = typeof(Visit))]
    public void A_stop_has_no_authoring_errors(int level)
    {
        using var visit = new Visit(level);

        var faults = new StopLint(visit).Faults().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A stop's name is its id, by which its scene and its scenery are found.
    [Fact]
    public void No_two_stops_share_a_name() => Assert.Distinct(Visit.Line.Select(stop => stop.Name));
}
