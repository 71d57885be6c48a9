/*
 * Configures and starts an attribution SDK, and accepts events only to discard them, so it can
 * share a handler list with those that report.
 */
using Whistlestop.Platform.Sdks;

namespace Whistlestop.App.Analytics;

/// <summary>Only starts its SDK, which takes no events.</summary>
public sealed class AttributionSdkHandler : IAnalyticsHandler
{
    public string _devKey { get; init; } = "";

    public string _appID { get; init; } = "";

    public bool _isDebug { get; init; }

    internal AttributionSdk Sdk { get; } = new();

    public void Initialize()
    {
        // Set first, so the flag is in place before the SDK initializes and starts.
        Sdk.IsDebug = _isDebug;
        Sdk.Initialize(_devKey, _appID);
        Sdk.Start();
    }

    public void HandleEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
    }
}
