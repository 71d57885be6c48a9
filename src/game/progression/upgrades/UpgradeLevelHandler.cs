using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Upgrades;

/// <summary>Shows the objects of an upgrade's current level, and hides those of the others.</summary>
public class UpgradeLevelHandler : Component
{
    private UpgradeManager _upgradeManager = null!;

    public required string upgradeID { get; init; }

    /// <summary>The objects shown at each level number.</summary>
    public Dictionary<int, SceneObject[]> upgradesLevels { get; init; } = [];

    public int Level { get; private set; }

    /// <summary>The first object of the level shown, or of the last level that had one.</summary>
    public Transform? WorldPoint { get; private set; }

    [Inject]
    public void Construct(UpgradeManager upgradeManager) => _upgradeManager = upgradeManager;

    public void Upgrade()
    {
        if (_upgradeManager.GetUpgradeData(upgradeID) is not UpgradeData current)
        {
            return;
        }

        SetLevelActive(Level, false);
        Level = current.Level;
        if (!upgradesLevels.TryGetValue(Level, out var shown))
        {
            return;
        }

        SetLevelActive(Level, true);
        WorldPoint = shown.FirstOrDefault()?.Transform ?? WorldPoint;

        var next = _upgradeManager.GetNextUpgradeData(upgradeID) as UpgradeData;
        UpdateData(next, isLast: next is null);
    }

    protected override void Enabled()
    {
        foreach (var level in upgradesLevels.Keys)
        {
            SetLevelActive(level, false);
        }

        Upgrade();
        _upgradeManager.OnUpgraded += OnUpgrade;
    }

    protected override void Disabled() => _upgradeManager.OnUpgraded -= OnUpgrade;

    /// <summary>Called with the level after the one that has just been shown.</summary>
    protected virtual void UpdateData(UpgradeData? upgradeData, bool isLast)
    {
    }

    private void OnUpgrade(string value)
    {
        if (value == upgradeID)
        {
            Upgrade();
        }
    }

    private void SetLevelActive(int level, bool value)
    {
        foreach (var levelObject in upgradesLevels.GetValueOrDefault(level, []))
        {
            levelObject.SetActive(value);
        }
    }
}
