/*
 * Registers AnalyticsManager with the container under the builder's default lifetime.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Analytics;

public sealed class AnalyticsManagerInstaller : IInstaller
{
    public void Install(ScopeBuilder builder) => builder.Register<AnalyticsManager>();
}
