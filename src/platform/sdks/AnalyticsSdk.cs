namespace Whistlestop.Platform.Sdks;

public sealed record AnalyticsConfiguration(string ApiKey)
{
    public bool LocationTracking { get; init; }

    public uint SessionTimeoutSeconds { get; init; }

    public bool Logs { get; init; }

    public bool HandleFirstActivationAsUpdate { get; init; }

    public bool StatisticsSending { get; init; }
}

/// <summary>
/// Stands in for an analytics SDK. It touches neither the network nor the location: with logs on, sending an event
/// writes it as one line.
/// </summary>
public sealed class AnalyticsSdk(TextWriter output)
{
    private readonly Queue<string> _buffer = [];

    /// <summary>Null until the SDK is activated.</summary>
    public AnalyticsConfiguration? Configuration { get; private set; }

    public bool IsInSession { get; private set; }

    public bool IsLocationServiceStarted { get; private set; }

    public void StartLocationService() => IsLocationServiceStarted = true;

    public void Activate(AnalyticsConfiguration configuration) => Configuration = configuration;

    public void ResumeSession() => IsInSession = true;

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (Configuration is { Logs: true })
        {
            var pairs = parameters.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"));
            _buffer.Enqueue(string.Join(' ', pairs.Prepend(name)));
        }
    }

    public void SendEventsBuffer()
    {
        while (_buffer.TryDequeue(out var line))
        {
            output.WriteLine(line);
        }

        output.Flush();
    }
}
