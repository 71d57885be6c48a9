/*
 * Registers the game manager as an entry point of its scope.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Flow;

public sealed class GameManagerInstaller : IInstaller
{
    public void Install(ScopeBuilder builder) => builder.RegisterEntryPoint<GameManager>();
}
