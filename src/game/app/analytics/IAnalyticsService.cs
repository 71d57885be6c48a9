namespace Whistlestop.App.Analytics;

public interface IAnalyticsService
{
    /// <param name="parameters">Integers and texts by name, in the order they were added.</param>
    void SendEvent(string eventName, IReadOnlyDictionary<string, object> parameters);
}
