/*
 * Registers UpgradeManager as an entry point, with the config supplied under the name of its
 * Construct parameter.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Upgrades;

public sealed class UpgradeManagerInstaller : IInstaller
{
    public required UpgradeConfig _upgradeConfig { get; init; }

    public void Install(ScopeBuilder builder) =>
        builder.RegisterEntryPoint<UpgradeManager>().WithParameter("upgradeConfig", _upgradeConfig);
}
