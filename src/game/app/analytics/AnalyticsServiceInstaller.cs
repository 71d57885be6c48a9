using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Analytics;

/// <summary>Makes the service on the spot, so that the SDKs are up before any entry point reports.</summary>
public sealed class AnalyticsServiceInstaller : IInstaller
{
    public IReadOnlyList<IAnalyticsHandler> _analyticsHandlers { get; init; } = [];

    public void Install(ScopeBuilder builder) =>
        builder.RegisterInstance(new AnalyticsService(_analyticsHandlers)).As<IAnalyticsService>().AsSelf();
}
