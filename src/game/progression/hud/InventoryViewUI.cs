/*
 * Builds one row per listed catalogue item at the start, then keeps the rows current from two
 * sources: the inventory's events for ordinary items and the player's key event for the key. Rows
 * decide for themselves when to slide in or out as their amount changes, while ShowResources and
 * Restore override that from outside. Changes that come before the rows exist are skipped, as
 * Started reads the current amounts.
 */
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;

namespace Whistlestop.Progression.Hud;

/// <summary>The resource counters, a row for each listed item.</summary>
public sealed class InventoryViewUI : Component
{
    public const string DataID = "InventoryView";

    private readonly Dictionary<string, ItemViewUI> _itemsViews = [];
    private ItemsManager _itemsManager = null!;
    private InventoryManager _inventoryManager = null!;
    private PlayerController? _player;

    /// <summary>The last is the key's. The rows stand in the catalogue's order, not in this one.</summary>
    public required List<string> itemsIds { get; init; }

    public required Template<ItemViewUI> itemViewTemplate { get; init; }

    public required VerticalLayout layoutGroup { get; init; }

    /// <summary>
    /// The list must not be empty, and reordering it changes which row counts as the key's.
    /// </summary>
    private string KeyId => itemsIds[^1];

    private bool HasKey => _player is { HasKey: true };

    [Inject]
    public void Construct(DataManager dataManager, ItemsManager itemsManager, InventoryManager inventoryManager)
    {
        dataManager.Follow<PlayerController>(PlayerController.ID, OnPlayerReceiveHandler);
        (_itemsManager, _inventoryManager) = (itemsManager, inventoryManager);
    }

    /// <summary>Shows these rows and no others, until <see cref="Restore"/>.</summary>
    public void ShowResources(List<string> upgradeResources)
    {
        foreach (var (id, row) in _itemsViews)
        {
            row.Show(upgradeResources.Contains(id));
        }
    }

    public void Restore()
    {
        foreach (var (id, row) in _itemsViews)
        {
            if (id == KeyId)
            {
                // Goes by the key in hand, since the inventory may still hold keys already used.
                row.Show(HasKey);
            }
            else if (_inventoryManager.ContainsItem(id, 1))
            {
                row.Show(true);
            }
        }
    }

    public void UpdateItem(string id, int amount)
    {
        // The amount is only tested for 0; the row shows the total, read again. With 5 held after
        // 2 are added, it shows 5.
        if (amount != 0 && _itemsViews.TryGetValue(id, out var row))
        {
            row.UpdateView(_itemsManager.GetItemData(id)?.Icon, AmountShown(id));
        }
    }

    protected override void Enabled()
    {
        _inventoryManager.OnItemAdded += UpdateItem;
        _inventoryManager.OnItemRemoved += UpdateItem;
    }

    protected override void Started()
    {
        foreach (var data in _itemsManager.GetAllData())
        {
            if (data is ItemData { Id: { } id } && itemsIds.Contains(id))
            {
                var row = Engine.Scenes.Instantiate(itemViewTemplate, Transform);
                // Add throws if the catalogue yields the same id twice.
                _itemsViews.Add(id, row);
                // Subscribed before the first update, because an amount above 0 already brings the
                // row into sight and the layout must hear of it.
                row.OnSightUpdate += OnSightUpdated;
                row.UpdateView(data.Icon, AmountShown(id));
            }
        }
    }

    protected override void Disabled()
    {
        _inventoryManager.OnItemAdded -= UpdateItem;
        _inventoryManager.OnItemRemoved -= UpdateItem;
    }

    protected override void Destroyed() => _player?.OnKeyChange -= OnPlayerKeyChange;

    private static int KeysInHand(bool hasKey) => hasKey ? 1 : 0;

    /// <summary>What a row counts. The inventory keeps every key ever found, but only the one in hand opens a door.</summary>
    private int AmountShown(string id) => id == KeyId ? KeysInHand(HasKey) : _inventoryManager.AmountOf(id);

    private void OnPlayerReceiveHandler(EngineObject? value)
    {
        // Keeps the first player for as long as it exists, so that a repeated notice does not
        // subscribe twice.
        if (!_player.Exists() && value is PlayerController player)
        {
            _player = player;
            player.OnKeyChange += OnPlayerKeyChange;
        }
    }

    /// <summary>
    /// Does nothing while the key's row is not built; Started then reads the key's state itself.
    /// </summary>
    private void OnPlayerKeyChange(bool value) => _itemsViews.GetValueOrDefault(KeyId)?.UpdateView(KeysInHand(value));

    private void OnSightUpdated()
    {
        // Switched off and on to make the layout place the rows again.
        layoutGroup.IsEnabled = false;
        layoutGroup.IsEnabled = true;
    }
}
