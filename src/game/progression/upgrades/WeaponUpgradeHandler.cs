namespace Whistlestop.Progression.Upgrades;

/// <summary>Marks an object with the key of its weapon's upgrade.</summary>
public sealed class WeaponUpgradeHandler : Component
{
    public required string upgradeID { get; init; }
}
