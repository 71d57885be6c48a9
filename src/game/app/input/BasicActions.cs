/*
 * Wraps one input action map and gives its touch actions by index and by number. A listener is
 * subscribed as a whole: AddCallbacks ties its ten handlers to the actions for all three phases,
 * and RemoveCallbacks undoes exactly that. The list of listeners keeps one from being added twice,
 * and keeps a removal from doing anything for one that was not added.
 */
using Whistlestop.Platform.Input;

namespace Whistlestop.App.Input;

/// <summary>The map that holds the ten touch actions.</summary>
public sealed class BasicActions
{
    private const int TouchCount = 10;

    private readonly InputActionMap _map;
    private readonly List<IBasicActions> _listeners = [];

    internal BasicActions(InputActionMap map)
    {
        _map = map;
        // Action names count from 1 and the list from 0, so Touch #1 is at index 0 and Touch #10
        // at index 9.
        Touches = [.. Enumerable.Range(1, TouchCount).Select(number => map.GetAction($"Touch #{number}"))];
    }

    /// <summary>By pointer id.</summary>
    public IReadOnlyList<InputAction> Touches { get; }

    public InputAction Touch1 => Touches[0];

    public InputAction Touch2 => Touches[1];

    public InputAction Touch3 => Touches[2];

    public InputAction Touch4 => Touches[3];

    public InputAction Touch5 => Touches[4];

    public InputAction Touch6 => Touches[5];

    public InputAction Touch7 => Touches[6];

    public InputAction Touch8 => Touches[7];

    public InputAction Touch9 => Touches[8];

    public InputAction Touch10 => Touches[9];

    public bool enabled => _map.IsEnabled;

    public static implicit operator InputActionMap(BasicActions actions) => actions.Get();

    public InputActionMap Get() => _map;

    public void Enable() => _map.Enable();

    public void Disable() => _map.Disable();

    public void AddCallbacks(IBasicActions? listener)
    {
        if (listener is null || _listeners.Contains(listener))
        {
            return;
        }

        _listeners.Add(listener);
        foreach (var (action, callback) in Touches.Zip(CallbacksOf(listener)))
        {
            action.Started += callback;
            action.Performed += callback;
            action.Canceled += callback;
        }
    }

    public void RemoveCallbacks(IBasicActions listener)
    {
        if (!_listeners.Remove(listener))
        {
            return;
        }

        // These delegates are new objects, but delegates with the same target and method are
        // equal, so -= finds the ones that were added.
        foreach (var (action, callback) in Touches.Zip(CallbacksOf(listener)))
        {
            action.Started -= callback;
            action.Performed -= callback;
            action.Canceled -= callback;
        }
    }

    public void SetCallbacks(IBasicActions? listener)
    {
        // Walks a copy, because RemoveCallbacks changes the list. A null listener just clears.
        _listeners.ToList().ForEach(RemoveCallbacks);
        AddCallbacks(listener);
    }

    /// <summary>
    /// Keep this in the order of Touches: Zip pairs the two by position.
    /// </summary>
    private static Action<ActionContext>[] CallbacksOf(IBasicActions listener) =>
    [
        listener.OnTouch1, listener.OnTouch2, listener.OnTouch3, listener.OnTouch4, listener.OnTouch5,
        listener.OnTouch6, listener.OnTouch7, listener.OnTouch8, listener.OnTouch9, listener.OnTouch10,
    ];
}
