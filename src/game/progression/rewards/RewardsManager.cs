/*
 * Passes reward calls on unchanged to the injected IRewardsService. Construct has to run first,
 * since the field holds null until then.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Rewards;

public sealed class RewardsManager
{
    private IRewardsService _rewardsService = null!;

    [Inject]
    public void Construct(IRewardsService rewardsService) => _rewardsService = rewardsService;

    public IRewardStatus? GetRewardStatus(IReward reward) => _rewardsService.GetRewardStatus(reward);

    public Task<bool> TryReceive(IReward reward) => _rewardsService.TryReceive(reward);
}
