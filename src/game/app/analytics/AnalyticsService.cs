/*
 * Passes each event to every handler in list order. The constructor copies the handlers and
 * initializes them all before it returns, so SendEvent only ever reaches initialized ones.
 */
namespace Whistlestop.App.Analytics;

public sealed class AnalyticsService : IAnalyticsService
{
    private readonly List<IAnalyticsHandler> _analyticsHandlers;

    public AnalyticsService(IEnumerable<IAnalyticsHandler> analyticsHandlers)
    {
        _analyticsHandlers = [.. analyticsHandlers];
        _analyticsHandlers.ForEach(handler => handler.Initialize());
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        _analyticsHandlers.ForEach(handler => handler.HandleEvent(eventName, parameters));
}
