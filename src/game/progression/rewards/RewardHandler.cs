/*
 * Base for the handlers of one reward class, T, which is the key that RewardsService files them
 * under.
 */
namespace Whistlestop.Progression.Rewards;

public abstract class RewardHandler<T> : IRewardHandler where T : IReward
{
    public Type RewardType => typeof(T);

    public abstract void Initialize();

    public abstract IRewardStatus? GetRewardStatus(IReward reward);

    public abstract Task<bool> TryReceive(IReward reward);
}
