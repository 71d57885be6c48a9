namespace Whistlestop.Platform.Input;

/// <summary>The devices, and the way from their reports to the enabled actions.</summary>
public sealed class InputSystem
{
    private const string CompositeSuffix = "Composite";

    private readonly Log _log;
    private readonly List<(PointerState State, PointerSample Sample, float Pressure)> _reports = [];
    private readonly Dictionary<string, Func<InputComposite>> _composites = [];

    // Replaced rather than changed, so that a callback may enable or disable actions.
    private InputAction[] _enabledActions = [];

    internal InputSystem(Engine engine)
    {
        _log = engine.Log;
        Mouse = new Mouse(this);
        Touchscreen = new Touchscreen(this);
        Devices = [Mouse, Touchscreen];
    }

    /// <summary>Every report, just before the actions see it.</summary>
    public event Action<PointerSample>? Sampled;

    public Mouse Mouse { get; }

    public Touchscreen Touchscreen { get; }

    public IReadOnlyList<InputDevice> Devices { get; }

    /// <summary>Bindings name the composite by its class, without the word "Composite".</summary>
    public void RegisterComposite<T>() where T : InputComposite, new() =>
        _composites[typeof(T).Name.Replace(CompositeSuffix, "")] = static () => new T();

    /// <summary>Interrupts every finger and the mouse's button where they are.</summary>
    public void LiftAll()
    {
        foreach (var state in Touchscreen.Slots.Append(Mouse.State))
        {
            Interrupt(state);
        }
    }

    internal InputComposite CreateComposite(string name) => _composites.TryGetValue(name, out var create)
        ? create()
        : throw new InvalidOperationException($"No composite is registered as \"{name}\".");

    internal void Add(InputAction action) => _enabledActions = [.. _enabledActions, action];

    internal void Remove(InputAction action) => _enabledActions = [.. _enabledActions.Where(other => other != action)];

    internal void Enqueue(PointerState state, PointerSample sample, float pressure)
    {
        state.LastQueued = sample;
        _reports.Add((state, sample, pressure));
    }

    internal void Interrupt(PointerState state)
    {
        if (state.LastQueued.IsPressed)
        {
            Enqueue(state, state.LastQueued with { IsPressed = false, IsInterrupted = true }, pressure: 0);
        }
    }

    internal void DeliverSamples()
    {
        var count = _reports.Count;

        // An action that has just been enabled learns here of a pointer that was already down.
        PollActions();

        for (var i = 0; i < count; i++)
        {
            var (state, sample, pressure) = _reports[i];
            state.Apply(sample, pressure);
            RestIdleRival(state);
            Raise(Sampled, sample);
            PollActions();
        }

        _reports.RemoveRange(0, count);
    }

    internal void Raise<T>(Action<T>? callbacks, T argument)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback(argument);
            }
            catch (Exception exception)
            {
                _log.Exception(exception, callback.Target);
            }
        }
    }

    private void PollActions()
    {
        foreach (var action in _enabledActions)
        {
            action.Poll();
        }
    }

    // The mouse and the first finger stand for one pointer, and a part bound to both takes the larger value. The
    // one that is not in use must read zero, or the place where it was left would steer the other.
    private void RestIdleRival(PointerState reporter)
    {
        var (mouse, finger) = (Mouse.State, Touchscreen.Slots[0]);
        if (reporter != mouse && reporter != finger)
        {
            return;
        }

        var rival = reporter == mouse ? finger : mouse;
        if (!rival.IsPressed)
        {
            rival.Rest();
        }
        else if (!reporter.IsPressed)
        {
            reporter.Rest();
        }
    }
}
