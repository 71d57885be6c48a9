/*
 * Counts the gains of one item that InventoryManager announces while the goal is enabled; removals
 * and what was owned before do not matter. Each matching gain raises OnTaskUpdated, and the one
 * that reaches TotalCount also raises OnTaskComplete and switches the object off, which ends the
 * subscription through Disabled.
 */
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;

namespace Whistlestop.Progression.Missions;

/// <summary>Done when enough of an item has been gained since it was enabled.</summary>
public sealed class InventoryTaskGoal : Component, IMultiTaskGoal
{
    private InventoryManager _inventoryManager = null!;

    // Open from the start, for a mission that comes alive just ahead of its goal.
    private bool _isActive = true;
    private int _count;

    public event Action? OnTaskUpdated;

    public event Action? OnTaskComplete;

    public required ItemParameters itemsRequest { get; init; }

    public int Count => _count;

    public int TotalCount => itemsRequest.Amount;

    public bool IsTaskActive => SceneObject.IsActiveInHierarchy && _isActive;

    public Transform? MarkerPosition => null;

    [Inject]
    public void Construct(InventoryManager inventoryManager) => _inventoryManager = inventoryManager;

    protected override void Enabled()
    {
        (_count, _isActive) = (0, true);
        _inventoryManager.OnItemAdded += OnInventoryUpdated;
        OnInventoryUpdated("", 0);
    }

    protected override void Disabled() => _inventoryManager.OnItemAdded -= OnInventoryUpdated;

    private void OnInventoryUpdated(string id, int amount)
    {
        if (id != itemsRequest.Id)
        {
            return;
        }

        _count += amount;
        OnTaskUpdated?.Invoke();
        // For a request of 3, gains of 2 and 2 leave the goal open at 2 and finish it at 4.
        if (_count >= TotalCount)
        {
            // Cleared before the event, while the object is still active, so that listeners
            // already see IsTaskActive as false.
            _isActive = false;
            OnTaskComplete?.Invoke();
            SceneObject.SetActive(false);
        }
    }
}
