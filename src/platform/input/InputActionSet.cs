using System.Collections;
using System.Text.Json;

namespace Whistlestop.Platform.Input;

/// <summary>Maps of actions and the control schemes that go with them, read from JSON text.</summary>
public sealed class InputActionSet : Asset, IEnumerable<InputAction>, IDisposable
{
    private readonly List<InputActionMap> _maps;

    private InputActionSet(InputSystem system, ActionSetDefinition definition) : base(definition.Name)
    {
        Input = system;
        ControlSchemes = definition.ControlSchemes;
        _maps = [.. definition.Maps.Select(map => new InputActionMap(this, map))];
    }

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    public IEnumerable<InputBinding> Bindings => this.SelectMany(action => action.Bindings);

    /// <summary>The one binding group that counts; null for all of them.</summary>
    public string? BindingMask
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>The devices that count; null for all of them.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    internal InputSystem Input { get; }

    public static InputActionSet FromJson(InputSystem system, string json) => new(
        system,
        JsonSerializer.Deserialize<ActionSetDefinition>(json, JsonSerializerOptions.Web)
            ?? throw new JsonException("The text holds no action set."));

    public InputActionMap GetMap(string name) => _maps.Find(map => map.Name == name)
        ?? throw new KeyNotFoundException($"The action set has no map \"{name}\".");

    public InputAction? FindAction(string name) => this.FirstOrDefault(action => action.Name == name);

    /// <summary>The first binding to a control, with its action.</summary>
    public InputBinding? FindBinding(string path, out InputAction? action)
    {
        action = this.FirstOrDefault(candidate => candidate.Bindings.Any(binding => binding.Path == path));
        return action?.Bindings.First(binding => binding.Path == path);
    }

    /// <returns>−1 when there is no such scheme.</returns>
    public int FindControlSchemeIndex(string name) => ControlSchemes.Select(s => s.Name).ToList().IndexOf(name);

    public bool Contains(InputAction action) => _maps.Exists(map => map.Actions.Contains(action));

    public void Enable() => _maps.ForEach(static map => map.Enable());

    public void Disable() => _maps.ForEach(static map => map.Disable());

    public void Dispose()
    {
        Disable();
        IsDestroyed = true;
    }

    public IEnumerator<InputAction> GetEnumerator() => _maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <param name="bindings">The composite's own binding, then those of its parts.</param>
    internal InputComposite CreateComposite(IReadOnlyList<InputBinding> bindings)
    {
        var composite = Input.CreateComposite(bindings[0].Composite ?? "");
        var parts = bindings.Skip(1)
            .Where(binding => BindingMask is null || binding.Group is null || binding.Group == BindingMask)
            .GroupBy(binding => binding.Part ?? "", binding => FindControl(binding.Path ?? ""));
        foreach (var part in parts)
        {
            composite.Bind(part.Key, part.OfType<InputControl>());
        }

        return composite;
    }

    // A binding to a device that is not there stays silent.
    private InputControl? FindControl(string path) => path.Split('/', 2) is [var devicePath, var control]
        ? (Devices ?? Input.Devices).FirstOrDefault(device => device.Path == devicePath)?.FindControl(control)
        : null;

    private void Rebind()
    {
        foreach (var action in this.Where(action => action.IsEnabled))
        {
            action.Disable();
            action.Enable();
        }
    }
}
