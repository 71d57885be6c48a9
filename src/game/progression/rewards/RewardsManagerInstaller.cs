/*
 * Registers RewardsManager by type, which leaves creating it to the container.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Rewards;

public sealed class RewardsManagerInstaller : IInstaller
{
    public void Install(ScopeBuilder builder) => builder.Register<RewardsManager>();
}
