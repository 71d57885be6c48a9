using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Rewards;

/// <summary>Hands out one class of reward. It receives no injection.</summary>
public interface IRewardHandler : IInitializable
{
    Type RewardType { get; }

    IRewardStatus? GetRewardStatus(IReward reward);

    Task<bool> TryReceive(IReward reward);
}
