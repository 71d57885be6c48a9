/*
 * Creates the service while Install runs, so the configured handlers are filed and initialised at
 * that moment, not on first use.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Rewards;

public sealed class RewardsServiceInstaller : IInstaller
{
    public IReadOnlyList<IRewardHandler> _rewardHandlers { get; init; } = [];

    public void Install(ScopeBuilder builder) =>
        builder.RegisterInstance(new RewardsService(_rewardHandlers)).As<IRewardsService>().AsSelf();
}
