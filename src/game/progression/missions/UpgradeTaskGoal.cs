using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Progression.Missions;

/// <summary>Done when one of some upgrades reaches a level.</summary>
public sealed class UpgradeTaskGoal : TaskGoal
{
    private UpgradeManager _upgradeManager = null!;

    /// <summary>Only the first counts if it was bought before the goal was enabled.</summary>
    public required string[] upgradeIDs { get; init; }

    public int level { get; init; }

    [Inject]
    public void Construct(UpgradeManager upgradeManager) => _upgradeManager = upgradeManager;

    protected override void Enabled()
    {
        _upgradeManager.OnUpgraded += OnUpgraded;
        OnUpgraded(upgradeIDs[0]);
    }

    protected override void Disabled()
    {
        _upgradeManager.OnUpgraded -= OnUpgraded;
        base.Disabled();
    }

    private void OnUpgraded(string id)
    {
        if (upgradeIDs.Contains(id) && (_upgradeManager.GetUpgradeData(id) as UpgradeData)?.Level >= level)
        {
            SceneObject.SetActive(false);
        }
    }
}
