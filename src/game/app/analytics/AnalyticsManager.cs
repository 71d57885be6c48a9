/*
 * Turns the start and finish of a level into named events and passes them to the injected
 * analytics service. StartLevel stores the unscaled clock reading that FinishLevel later
 * subtracts, so each finish must follow its own start. One reading is held at a time, and a new
 * start overwrites it.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Analytics;

/// <summary>Builds the two level events, and times the level between them.</summary>
public sealed class AnalyticsManager(Clock clock)
{
    private IAnalyticsService _analyticsService = null!;
    private double _startTime;

    [Inject]
    public void Construct(IAnalyticsService analyticsService) => _analyticsService = analyticsService;

    public void StartLevel(int levelNumber, string levelName, int levelCount, int levelLoop)
    {
        _startTime = clock.Unscaled.Now;
        SendEvent("level_start", Describe(levelNumber, levelName, levelCount, levelLoop));
    }

    public void FinishLevel(int levelNumber, string levelName, int levelCount, int levelLoop, string result)
    {
        var parameters = Describe(levelNumber, levelName, levelCount, levelLoop);
        parameters["result"] = result;
        // The cast drops the fraction: a start at 10.0 and a finish at 75.9 report 65.
        parameters["time"] = (int)(clock.Unscaled.Now - _startTime);
        SendEvent("level_finish", parameters);
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        _analyticsService.SendEvent(eventName, parameters);

    /// <summary>
    /// Insertion order is kept, so result and time come after these four.
    /// </summary>
    private static OrderedDictionary<string, object> Describe(int number, string name, int count, int loop) => new()
    {
        ["level_number"] = number,
        ["level_name"] = name,
        ["level_count"] = count,
        ["level_loop"] = loop,
    };
}
