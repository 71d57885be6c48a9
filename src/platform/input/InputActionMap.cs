/*
 * Creates one InputAction per definition and switches them as a group. The map stores no enabled
 * flag of its own, but derives it from its actions.
 */
namespace Whistlestop.Platform.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class InputActionMap
{
    private readonly List<InputAction> _actions;

    internal InputActionMap(InputActionSet set, MapDefinition definition)
    {
        (Id, Name) = (definition.Id, definition.Name);
        _actions = [.. definition.Actions.Select(action => new InputAction(set, action))];
    }

    public Guid Id { get; }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool IsEnabled => _actions.Exists(static action => action.IsEnabled);

    /// <summary>
    /// Names must match exactly, case included; of two actions sharing a name, the first is
    /// returned.
    /// </summary>
    public InputAction GetAction(string name) => _actions.Find(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{name}\".");

    /// <summary>
    /// Actions already enabled keep their state, since InputAction.Enable returns early for them.
    /// </summary>
    public void Enable() => _actions.ForEach(static action => action.Enable());

    public void Disable() => _actions.ForEach(static action => action.Disable());
}
