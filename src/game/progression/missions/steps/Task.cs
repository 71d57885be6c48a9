namespace Whistlestop.Progression.Missions.Steps;

/// <summary>One step of a mission. It has a namespace to itself so that it never hides the awaitable task.</summary>
public readonly record struct Task()
{
    public required MissionData data { get; init; }

    /// <summary>An empty slot counts as done.</summary>
    public ITaskGoal?[] Goals { get; init; } = [];

    internal IEnumerable<ITaskGoal> PresentGoals => Goals.OfType<ITaskGoal>();
}
