/*
 * Starts a social SDK through the common handler interface and discards events.
 */
using Whistlestop.Platform.Sdks;

namespace Whistlestop.App.Analytics;

/// <summary>Only starts its SDK, which takes no events.</summary>
public sealed class SocialSdkHandler : IAnalyticsHandler
{
    internal SocialSdk Sdk { get; } = new();

    public void Initialize()
    {
        // Initialize may run again: once the SDK is initialized, a call reports an activation
        // instead.
        if (Sdk.IsInitialized)
        {
            Sdk.ReportAppActivation();
        }
        else
        {
            Sdk.Initialize();
        }
    }

    public void HandleEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
    }
}
