using Whistlestop.Foundation.Database;
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Items;

namespace Whistlestop.Progression.Inventory;

/// <summary>What the player owns. Every change is announced and then saved.</summary>
public sealed class InventoryManager : IInitializable
{
    private readonly OrderedDictionary<string, Item> _items = [];
    private InventoryConfig _inventoryConfig = null!;
    private ItemsManager _itemsManager = null!;
    private DatabaseManager _databaseManager = null!;

    /// <summary>With the item's id and the amount added, not the new total.</summary>
    public event Action<string, int>? OnItemAdded;

    /// <summary>With the item's id and the amount removed, not the new total.</summary>
    public event Action<string, int>? OnItemRemoved;

    [Inject]
    public void Construct(
        InventoryConfig inventoryConfig, ItemsManager itemsManager, DatabaseManager databaseManager) =>
        (_inventoryConfig, _itemsManager, _databaseManager) = (inventoryConfig, itemsManager, databaseManager);

    public void Initialize()
    {
        var saved = Records.Read(_databaseManager, _inventoryConfig.InventoryDatabaseKey, InventoryRecord.Parse);
        foreach (var entry in saved ?? _inventoryConfig.StartingItemsParameters)
        {
            Merge(entry.Id, entry.Amount);
        }

        if (saved is null)
        {
            ReceiveItemsToDatabase();
        }
    }

    public void AddItem(string id, int amount)
    {
        Merge(id, amount);
        OnItemAdded?.Invoke(id, amount);
        ReceiveItemsToDatabase();
    }

    /// <summary>Does nothing unless the whole amount is there.</summary>
    public void RemoveItem(string id, int amount)
    {
        if (!ContainsItem(id, amount))
        {
            return;
        }

        _items[id].Amount.DecreaseValue(amount);
        OnItemRemoved?.Invoke(id, amount);
        ReceiveItemsToDatabase();
    }

    /// <summary>An item once held stays in the inventory, also at amount 0.</summary>
    public bool ContainsItem(string id) => _items.ContainsKey(id);

    public bool ContainsItem(string id, int amount) => GetItem(id)?.Amount.Value >= amount;

    public Item? GetItem(string id) => _items.GetValueOrDefault(id);

    /// <summary>0 for an item that was never held.</summary>
    public int AmountOf(string id) => GetItem(id)?.Amount.Value ?? 0;

    public void ReceiveItemsToDatabase() => _databaseManager.Receive(
        _inventoryConfig.InventoryDatabaseKey,
        InventoryRecord.Format(_items.Select(entry => new ItemParameters(entry.Key, entry.Value.Amount.Value))));

    private void Merge(string id, int amount)
    {
        if (GetItem(id) is { } item)
        {
            item.Amount.IncreaseValue(amount);
        }
        else
        {
            // An id that the catalogue lacks is held without data, so that saving does not lose it.
            _items.Add(id, new Item(_itemsManager.GetItemData(id) as ItemData, amount));
        }
    }
}
