namespace Whistlestop.App.Scope;

/// <summary>Builds the root scope once everything in the first scene has been created.</summary>
public sealed class BootstrapController : Component
{
    public required GameScope _gameScope { get; init; }

    protected override void Started() => _gameScope.Build();
}
