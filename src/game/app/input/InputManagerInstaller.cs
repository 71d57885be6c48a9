/*
 * Registers InputManager as an entry point of the scope, without parameters.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Input;

public sealed class InputManagerInstaller : IInstaller
{
    public void Install(ScopeBuilder builder) => builder.RegisterEntryPoint<InputManager>();
}
