using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Analytics;

/// <summary>Starts one SDK, and passes events on to it or ignores them.</summary>
public interface IAnalyticsHandler : IInitializable
{
    void HandleEvent(string eventName, IReadOnlyDictionary<string, object> parameters);
}
