using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Inventory;

/// <summary>Lets a developer's control add and remove one kind of item.</summary>
public sealed class InventoryCheat : Component
{
    private InventoryManager _inventory = null!;

    public required string _itemDataId { get; init; }

    [Inject]
    public void Construct(InventoryManager inventory) => _inventory = inventory;

    public void AddItem(int amount) => _inventory.AddItem(_itemDataId, amount);

    public void RemoveItem(int amount) => _inventory.RemoveItem(_itemDataId, amount);
}
