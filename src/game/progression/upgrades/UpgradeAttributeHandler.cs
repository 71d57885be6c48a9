/*
 * Writes the current level's values of the listed upgrades into one target, under one tag.
 * Enabling subscribes to the manager and applies the whole list, which picks up levels gained
 * while this was off. After that, each upgrade event reapplies only the upgrade it names.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Upgrades;

/// <summary>Copies the values of some upgrades' current levels into a character or a weapon.</summary>
public class UpgradeAttributeHandler : Component
{
    private UpgradeManager _upgradeManager = null!;

    public required string[] upgradeIDs { get; init; }

    public required ITag tag { get; init; }

    public required AttributableComponent attributableComponent { get; init; }

    [Inject]
    public void Construct(UpgradeManager upgradeManager) => _upgradeManager = upgradeManager;

    public void UpdateUpgrades()
    {
        foreach (var id in upgradeIDs)
        {
            Apply(id);
        }
    }

    /// <summary>Whether the target took any of the level's values.</summary>
    public bool SetUpgradeValues(UpgradeData upgradeData) =>
        AttributeCopy.Under(tag, upgradeData, attributableComponent);

    protected override void Enabled()
    {
        _upgradeManager.OnUpgraded += OnUpgrade;
        UpdateUpgrades();
    }

    protected override void Disabled() => _upgradeManager.OnUpgraded -= OnUpgrade;

    private void OnUpgrade(string id)
    {
        // The manager stores the new level before it raises the event, so Apply already reads the
        // new values.
        if (upgradeIDs.Contains(id))
        {
            Apply(id);
        }
    }

    private void Apply(string id)
    {
        // A key the config lacks gives null and is skipped. A known key with no saved level gives
        // its first level.
        if (_upgradeManager.GetUpgradeData(id) is UpgradeData current)
        {
            SetUpgradeValues(current);
        }
    }
}
