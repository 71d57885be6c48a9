namespace Whistlestop.Gameplay.Characters;

/// <summary>Routes the events of a character's clips to what its recipe bound them to.</summary>
public sealed class AnimationEventsHandler : Component
{
    public Dictionary<string, Action> _events { get; init; } = [];

    public void InvokeEvent(string key) => _events.GetValueOrDefault(key)?.Invoke();
}
