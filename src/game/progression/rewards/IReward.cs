/*
 * Markers without members: RewardsService picks a handler by the reward's class.
 */
namespace Whistlestop.Progression.Rewards;

public interface IReward;

public interface IRewardStatus;
