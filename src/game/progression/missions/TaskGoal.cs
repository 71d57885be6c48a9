namespace Whistlestop.Progression.Missions;

/// <summary>Open while its object is active; done when the object is switched off.</summary>
public class TaskGoal : Component, ITaskGoal
{
    public event Action? OnTaskComplete;

    public bool isMarked { get; init; }

    public bool IsTaskActive => SceneObject.IsActiveInHierarchy;

    public Transform? MarkerPosition => isMarked ? Transform : null;

    protected override void Disabled()
    {
        if (!IsUnloading)
        {
            OnTaskComplete?.Invoke();
        }
    }
}
