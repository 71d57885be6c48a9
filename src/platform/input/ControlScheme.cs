namespace Whistlestop.Platform.Input;

/// <summary>A way to play, and the group of bindings that goes with it.</summary>
public sealed record ControlScheme(string Name, string BindingGroup);
