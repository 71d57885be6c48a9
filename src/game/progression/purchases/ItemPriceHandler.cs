/*
 * Checks item prices against the inventory and takes the items at once, so the tasks it returns
 * are already completed. CanPurchase judges one price, while CanPurchaseAll adds up the amounts
 * per item id first: prices of 3 and 4 in one item need 7 in stock. Only TryPurchase changes the
 * inventory.
 */
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Inventory;

namespace Whistlestop.Progression.Purchases;

/// <summary>Pays out of the inventory, within the call.</summary>
public sealed class ItemPriceHandler : PriceHandler<ItemPrice>
{
    private InventoryManager _inventoryManager = null!;

    [Inject]
    public void Construct(InventoryManager inventoryManager) => _inventoryManager = inventoryManager;

    public override void Initialize()
    {
    }

    public override IPriceStatus? GetPriceStatus(IPrice price) => null;

    public override bool CanPurchase(IPrice? price) =>
        price is ItemPrice itemPrice && _inventoryManager.ContainsItem(itemPrice.ItemDataId, itemPrice.Amount);

    // Two prices in the same item draw on the same stock.
    public override bool CanPurchaseAll(IReadOnlyList<IPrice> prices) => prices
        .Cast<ItemPrice>()
        .GroupBy(price => price.ItemDataId, price => price.Amount)
        .All(amounts => _inventoryManager.ContainsItem(amounts.Key, amounts.Sum()));

    public override Task<bool> TryPurchase(IPrice? price)
    {
        // The stock is checked again here, so a caller need not ask first; null, another class of
        // price or too little stock ends with nothing removed.
        if (price is not ItemPrice itemPrice || !CanPurchase(itemPrice))
        {
            return Task.FromResult(false);
        }

        _inventoryManager.RemoveItem(itemPrice.ItemDataId, itemPrice.Amount);
        return Task.FromResult(true);
    }
}
