using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Upgrades;

/// <summary>Passes every upgrade on to an authored event, such as a sound.</summary>
public sealed class UpgradeListener : Component
{
    private UpgradeManager _upgradeManager = null!;

    public required Action<string> onUpgraded { get; init; }

    [Inject]
    public void Construct(UpgradeManager upgradeManager) => _upgradeManager = upgradeManager;

    protected override void Enabled() => _upgradeManager.OnUpgraded += onUpgraded;

    protected override void Disabled() => _upgradeManager.OnUpgraded -= onUpgraded;
}
