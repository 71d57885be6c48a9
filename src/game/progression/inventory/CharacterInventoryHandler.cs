/*
 * Queues the gains that InventoryManager announces and turns them into popups, starting them at
 * least half a second apart. OnItemAdded puts ids in _itemsQueue and sums in _itemsQueueAmount;
 * the ProcessingQueue routine takes out one id at a time and starts SpawnUIElement for it. An id
 * waits in the queue exactly while it has an entry in the dictionary, so the two must change
 * together.
 */
using Whistlestop.App.Assets;
using Whistlestop.Foundation.Handlers;
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Items;

namespace Whistlestop.Progression.Inventory;

/// <summary>Shows the items gained, one popup at a time. Gains of an item that is still waiting are added up.</summary>
public sealed class CharacterInventoryHandler : AbstractHandler
{
    private const float PopupIntervalSeconds = 0.5f;

    private readonly Queue<string> _itemsQueue = [];
    private readonly Dictionary<string, int> _itemsQueueAmount = [];
    private AssetsManager _assetsManager = null!;
    private InventoryManager _inventoryManager = null!;
    private ItemsManager _itemsManager = null!;

    public required ObjectInstantiateContract<ItemAddedUI> itemUIContract { get; init; }

    [Inject]
    public void Construct(AssetsManager assetsManager, InventoryManager inventoryManager, ItemsManager itemsManager) =>
        (_assetsManager, _inventoryManager, _itemsManager) = (assetsManager, inventoryManager, itemsManager);

    public async Task SpawnUIElement(ItemData itemData, int amount)
    {
        var popup = await _assetsManager.GetAsset<ItemAddedUI>(itemUIContract);
        popup?.Set(itemData.Icon, amount);
    }

    protected override void Enabled()
    {
        _inventoryManager.OnItemAdded += OnItemAdded;
        Routines.Start(nameof(ProcessingQueue), ProcessingQueue());
    }

    protected override void Disabled()
    {
        _inventoryManager.OnItemAdded -= OnItemAdded;
        Routines.Stop(nameof(ProcessingQueue));
    }

    private void OnItemAdded(string itemId, int amount)
    {
        if (_itemsManager.GetItemData(itemId) is not ItemData)
        {
            return;
        }

        // TryAdd succeeds only for an id that is not waiting yet: gains of 2 and then 3 before its
        // turn make one queue entry and one popup showing 5.
        if (_itemsQueueAmount.TryAdd(itemId, 0))
        {
            _itemsQueue.Enqueue(itemId);
        }

        _itemsQueueAmount[itemId] += amount;
    }

    private Routine ProcessingQueue()
    {
        while (true)
        {
            if (_itemsQueue.TryDequeue(out var id))
            {
                _itemsQueueAmount.Remove(id, out var amount);
                // Not awaited, so a slow load does not hold up the queue. The cast relies on
                // OnItemAdded having let in only ids whose data is ItemData.
                Tasks.Forget(SpawnUIElement((ItemData)_itemsManager.GetItemData(id)!, amount));
                yield return Wait.Seconds(PopupIntervalSeconds);
            }
            else
            {
                yield return Wait.Frame;
            }
        }
    }
}
