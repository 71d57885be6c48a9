/*
 * Pairs an action with the phase being raised; the value is read live from the action, so a kept
 * context does not preserve it.
 */
namespace Whistlestop.Platform.Input;

/// <summary>What an action's callbacks receive.</summary>
public readonly record struct ActionContext(InputAction Action, ActionPhase Phase)
{
    public TValue ReadValue<TValue>() where TValue : struct, IEquatable<TValue> => Action.ReadValue<TValue>();
}

public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}
