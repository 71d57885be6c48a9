namespace Whistlestop.Progression.Missions;

/// <summary>A goal that counts.</summary>
public interface IMultiTaskGoal : ITaskGoal
{
    /// <summary>Raised on every change of <see cref="Count"/>.</summary>
    event Action? OnTaskUpdated;

    int Count { get; }

    int TotalCount { get; }
}
