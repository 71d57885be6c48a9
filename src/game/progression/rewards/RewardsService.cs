/*
 * Routes each reward by its class to one handler, through a table that is filled in the
 * constructor and only read afterwards. Each handler is initialised as soon as it is filed, before
 * any reward can reach it through this service.
 */
using Whistlestop.Foundation;

namespace Whistlestop.Progression.Rewards;

/// <summary>Hands each reward to the handler of its class.</summary>
public sealed class RewardsService : IRewardsService
{
    private readonly TypeRouter<IRewardHandler> _rewardHandlers = new();

    public RewardsService(IEnumerable<IRewardHandler> rewardHandlers)
    {
        foreach (var handler in rewardHandlers)
        {
            _rewardHandlers.Add(handler.RewardType, handler);
            handler.Initialize();
        }
    }

    public IRewardStatus? GetRewardStatus(IReward reward) => GetRewardHandler(reward)?.GetRewardStatus(reward);

    /// <summary>
    /// A reward without a handler counts as not received, and the caller still gets a task to
    /// await.
    /// </summary>
    public Task<bool> TryReceive(IReward reward) =>
        GetRewardHandler(reward)?.TryReceive(reward) ?? Task.FromResult(false);

    private IRewardHandler? GetRewardHandler(IReward reward) => _rewardHandlers.Find(reward);
}
