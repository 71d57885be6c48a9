namespace Whistlestop.Platform.Input;

/// <summary>The shape of an action set's JSON text.</summary>
internal sealed record ActionSetDefinition(string Name, MapDefinition[] Maps, ControlScheme[] ControlSchemes);

internal sealed record MapDefinition(Guid Id, string Name, ActionDefinition[] Actions);

internal sealed record ActionDefinition(string Name, bool InitialStateCheck, InputBinding[] Bindings);
