/*
 * Takes rewards of any class; TryReceive gives its outcome through a task.
 */
namespace Whistlestop.Progression.Rewards;

public interface IRewardsService
{
    IRewardStatus? GetRewardStatus(IReward reward);

    Task<bool> TryReceive(IReward reward);
}
