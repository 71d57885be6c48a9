namespace Whistlestop.Progression.Missions;

/// <summary>Something that a mission step waits for.</summary>
public interface ITaskGoal
{
    /// <summary>Raised after the goal's state has changed. It may still be open.</summary>
    event Action? OnTaskComplete;

    /// <summary>Whether the goal still has to be done.</summary>
    bool IsTaskActive { get; }

    /// <summary>Where the task arrow points; null for a goal that cannot be pointed at.</summary>
    Transform? MarkerPosition { get; }
}
