namespace Whistlestop.Platform.Input;

/// <summary>Follows the value of one composite while it is enabled.</summary>
public sealed class InputAction
{
    private readonly InputActionSet _set;
    private readonly ActionDefinition _definition;
    private InputComposite? _composite;
    private bool _isInProgress;

    internal InputAction(InputActionSet set, ActionDefinition definition) => (_set, _definition) = (set, definition);

    /// <summary>The value has left its default.</summary>
    public event Action<ActionContext>? Started;

    /// <summary>The value has changed, to whatever it may be.</summary>
    public event Action<ActionContext>? Performed;

    /// <summary>The value is back at its default, or the action was disabled before that.</summary>
    public event Action<ActionContext>? Canceled;

    public string Name => _definition.Name;

    public IReadOnlyList<InputBinding> Bindings => _definition.Bindings;

    public bool IsEnabled => _composite is not null;

    /// <summary>The default while the action is disabled.</summary>
    public TValue ReadValue<TValue>() where TValue : struct, IEquatable<TValue> =>
        ((InputComposite<TValue>?)_composite)?.Value ?? default;

    /// <summary>With the initial state check, controls already in use are reported as the next frame starts.</summary>
    public void Enable()
    {
        if (IsEnabled)
        {
            return;
        }

        _composite = _set.CreateComposite(Bindings);
        if (!_definition.InitialStateCheck)
        {
            _composite.Refresh();
        }

        _set.Input.Add(this);
    }

    public void Disable()
    {
        _composite = null;
        _set.Input.Remove(this);
        Cancel();
    }

    internal void Poll()
    {
        if (_composite is not { } composite || !composite.Refresh())
        {
            return;
        }

        if (composite.IsActuated && !_isInProgress)
        {
            _isInProgress = true;
            Raise(Started, ActionPhase.Started);
        }

        Raise(Performed, ActionPhase.Performed);
        if (!composite.IsActuated)
        {
            Cancel();
        }
    }

    private void Cancel()
    {
        if (_isInProgress)
        {
            _isInProgress = false;
            Raise(Canceled, ActionPhase.Canceled);
        }
    }

    private void Raise(Action<ActionContext>? callbacks, ActionPhase phase) =>
        _set.Input.Raise(callbacks, new ActionContext(this, phase));
}
