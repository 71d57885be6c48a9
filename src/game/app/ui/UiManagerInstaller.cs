/*
 * Registers UiManager as an entry point; "uiConfig" must match the parameter name in its
 * Construct.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.UI;

public sealed class UiManagerInstaller : IInstaller
{
    public required UiConfig _uiConfig { get; init; }

    public void Install(ScopeBuilder builder) =>
        builder.RegisterEntryPoint<UiManager>().WithParameter("uiConfig", _uiConfig);
}
