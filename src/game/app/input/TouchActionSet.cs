/*
 * Builds the game's input actions from JSON embedded in the assembly and forwards its members to
 * the resulting InputActionSet. The constructor reads the text, creates the set and then wraps its
 * Basic map, which InputManager subscribes to and enables.
 */
using System.Collections;
using Whistlestop.Platform.Input;

namespace Whistlestop.App.Input;

/// <summary>The game's action set, with its map and its schemes under their own names.</summary>
public sealed class TouchActionSet : IEnumerable<InputAction>, IDisposable
{
    private const string ResourceName = "TouchActions.json";

    public TouchActionSet(InputSystem input)
    {
        // The resource must be embedded under exactly this name: otherwise the stream is null and
        // StreamReader throws.
        using var text = new StreamReader(typeof(TouchActionSet).Assembly.GetManifestResourceStream(ResourceName)!);
        asset = InputActionSet.FromJson(input, text.ReadToEnd());
        Basic = new BasicActions(asset.GetMap("Basic"));
    }

    public InputActionSet asset { get; }

    public BasicActions Basic { get; }

    public string? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyList<InputDevice>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;

    public IEnumerable<InputBinding> bindings => asset.Bindings;

    /// <summary>
    /// Looked up on first use and then kept in the property's backing field, as are the other
    /// schemes.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => field ??= Scheme("Keyboard&Mouse");

    public ControlScheme GamepadScheme => field ??= Scheme("Gamepad");

    public ControlScheme TouchScheme => field ??= Scheme("Touch");

    public ControlScheme JoystickScheme => field ??= Scheme("Joystick");

    public ControlScheme XRScheme => field ??= Scheme("XR");

    public bool Contains(InputAction action) => asset.Contains(action);

    public InputAction? FindAction(string name) => asset.FindAction(name);

    public InputBinding? FindBinding(string path, out InputAction? action) => asset.FindBinding(path, out action);

    /// <summary>
    /// Acts on the whole set, whereas Basic.Enable acts on one map.
    /// </summary>
    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>
    /// Ends the use of the set, and with it of Basic, whose map comes from it.
    /// </summary>
    public void Dispose() => asset.Dispose();

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The index found is used unchecked, so the name must match a scheme in the JSON.
    /// </summary>
    private ControlScheme Scheme(string name) => controlSchemes[asset.FindControlSchemeIndex(name)];
}
