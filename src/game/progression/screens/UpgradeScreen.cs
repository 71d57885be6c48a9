/*
 * Construct supplies the managers; Initialize then takes the upgrade keys, prepares the rows,
 * narrows the HUD to the listed resources and fills the rows. Keys and rows are matched by
 * position. A purchase in a row comes back through Upgrade, which asks UpgradeManager for it and
 * refills the rows, and Close restores the HUD.
 */
using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Progression.Screens;

/// <summary>A row for each upgrade key. While it is open, the HUD counts only what its upgrades cost.</summary>
public abstract class UpgradeScreen : AbstractScreen
{
    private ItemsManager _itemsManager = null!;
    private InventoryManager _inventoryManager = null!;
    private UiManager _uiManager = null!;
    private LevelsManager _levelsManager = null!;
    private InventoryViewUI? _inventoryView;

    /// <summary>The ids of the items that the HUD goes on showing.</summary>
    public List<string> upgradeResources { get; init; } = [];

    public required UpgradeElementUI[] upgradeElementUis { get; init; }

    /// <summary>The key of each row, in order.</summary>
    public string[] UpgradeIDs { get; private set; } = [];

    public UpgradeManager UpgradeManager { get; private set; } = null!;

    [Inject]
    public void Construct(
        DataManager dataManager,
        ItemsManager itemsManager,
        InventoryManager inventoryManager,
        UpgradeManager upgradeManager,
        UiManager uiManager,
        LevelsManager levelsManager)
    {
        dataManager.Follow<InventoryViewUI>(InventoryViewUI.DataID, OnInventoryViewReceiveHandler);
        (_itemsManager, _inventoryManager, UpgradeManager) = (itemsManager, inventoryManager, upgradeManager);
        (_uiManager, _levelsManager) = (uiManager, levelsManager);
    }

    public void Initialize(string[] upgradeIDs)
    {
        UpgradeIDs = upgradeIDs;
        foreach (var row in upgradeElementUis)
        {
            // Must come before UpdateElements: a row's price list and levels manager are null
            // until this call, and filling the row uses both.
            row.Initialize(_itemsManager, _inventoryManager, _levelsManager);
        }

        _inventoryView?.ShowResources(upgradeResources);
        UpdateElements();
    }

    public void UpdateElements()
    {
        // Pairing stops at the shorter side: with 3 keys and 5 rows, the last 2 rows are not
        // filled.
        foreach (var (id, row) in UpgradeIDs.Zip(upgradeElementUis))
        {
            if (UpgradeManager.GetUpgradeData(id) is UpgradeData current)
            {
                // With null here the row has no prices, and unless it is locked it shows its
                // maximum state.
                var next = UpgradeManager.GetNextUpgradeData(id) as UpgradeData;
                // The row runs this callback only while it holds all its prices to be affordable.
                row.SetUpgradeData(id, current, next, () => Upgrade(id));
            }
        }
    }

    public virtual void Upgrade(string id)
    {
        UpgradeManager.TryUpgrade(id);
        // All rows are refilled, not just the one bought, because paying can use up items that
        // other rows cost too.
        UpdateElements();
    }

    public void Close()
    {
        // Leave the screen through this method: nothing else in this class restores the HUD.
        _inventoryView?.Restore();
        _uiManager.HideUiElement(this);
    }

    /// <summary>
    /// A view already held is kept, and a new one is taken only when OrNull yields null for it. A
    /// value of another type then leaves no view, which the callers allow for.
    /// </summary>
    private void OnInventoryViewReceiveHandler(EngineObject? value) =>
        _inventoryView = _inventoryView.OrNull() ?? value as InventoryViewUI;
}
