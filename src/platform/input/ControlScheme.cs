namespace Whistlestop.Platform.Input;

/// <summary>A way to play: a group of bindings, and the paths of the devices it requires.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<string> Devices);
