/*
 * Registers LevelsManager as an entry point of the scope and passes the configured levels as its
 * levelsConfig parameter.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Flow;

public sealed class LevelsManagerInstaller : IInstaller
{
    public required LevelsConfig _levelsConfig { get; init; }

    public void Install(ScopeBuilder builder) =>
        builder.RegisterEntryPoint<LevelsManager>().WithParameter("levelsConfig", _levelsConfig);
}
