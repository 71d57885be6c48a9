/*
 * Pairs the database key under which InventoryManager saves the inventory with the items it grants
 * when there is no usable saved record.
 */
using Whistlestop.Progression.Items;

namespace Whistlestop.Progression.Inventory;

public sealed class InventoryConfig : Asset
{
    public required string _inventoryDatabaseKey { get; init; }

    public IReadOnlyList<ItemParameters> _startingItemsParameters { get; init; } = [];

    public string InventoryDatabaseKey => _inventoryDatabaseKey;

    public IReadOnlyList<ItemParameters> StartingItemsParameters => _startingItemsParameters;
}
