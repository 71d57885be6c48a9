/*
 * Registers CharactersManager as an entry point, passing the config under the name of its
 * constructor parameter.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Foundation.Characters;

public sealed class CharactersManagerInstaller : IInstaller
{
    public required CharactersConfig _charactersConfig { get; init; }

    public void Install(ScopeBuilder builder) =>
        builder.RegisterEntryPoint<CharactersManager>().WithParameter("charactersConfig", _charactersConfig);
}
