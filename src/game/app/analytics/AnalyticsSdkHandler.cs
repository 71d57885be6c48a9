/*
 * Drives one analytics SDK from settings fixed at construction. Initialize creates the SDK,
 * activates it with those settings and resumes its session; HandleEvent then forwards events to
 * it.
 */
using Whistlestop.Platform.Sdks;

namespace Whistlestop.App.Analytics;

/// <param name="output">Where the SDK logs its events.</param>
public sealed class AnalyticsSdkHandler(TextWriter output) : IAnalyticsHandler
{
    public string _apiKey { get; init; } = "";

    /// <summary>In seconds.</summary>
    public uint _sessionTimeout { get; init; } = 10;

    public bool _locationTracking { get; init; } = true;

    public bool _logs { get; init; } = true;

    public bool _handleFirstActivationAsUpdate { get; init; }

    public bool _statisticsSending { get; init; } = true;

    internal AnalyticsSdk? Sdk { get; private set; }

    public void Initialize()
    {
        // A repeated call keeps the same SDK object, but activates it and resumes the session
        // again.
        Sdk ??= new AnalyticsSdk(output);
        if (_locationTracking)
        {
            Sdk.StartLocationService();
        }

        Sdk.Activate(new AnalyticsConfiguration(_apiKey)
        {
            LocationTracking = _locationTracking,
            SessionTimeoutSeconds = _sessionTimeout,
            Logs = _logs,
            HandleFirstActivationAsUpdate = _handleFirstActivationAsUpdate,
            StatisticsSending = _statisticsSending,
        });
        Sdk.ResumeSession();
    }

    public void HandleEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        // Until Initialize has run, Sdk is null and the event is dropped silently. Afterwards the
        // buffer is sent after each event, not left to fill.
        Sdk?.ReportEvent(eventName, parameters);
        Sdk?.SendEventsBuffer();
    }
}
