using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Progression.Inventory;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Purchases;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Progression.Screens;

/// <summary>An upgrade level's item prices, shown in a fixed set of widgets.</summary>
internal sealed class PriceList(PriceUI[] widgets, ItemsManager itemsManager, InventoryManager inventoryManager)
{
    private readonly List<ItemPrice> _itemPrices = [];

    public int Count => _itemPrices.Count;

    /// <summary>Shows as many of the level's prices as there are widgets, and hides the widgets left over.</summary>
    public void Show(UpgradeData? upgradeData)
    {
        _itemPrices.Clear();
        foreach (var widget in widgets)
        {
            widget.SceneObject.SetActive(false);
        }

        foreach (var price in upgradeData?.Prices.OfType<ItemPrice>() ?? [])
        {
            if (Count < widgets.Length && itemsManager.GetItemData(price.ItemDataId) is ItemData item)
            {
                var widget = widgets[Count];
                widget.SceneObject.SetActive(true);
                widget.Initialize(
                    item.Static<ActiveSpriteAttribute>()?.Value,
                    item.Static<InactiveSpriteAttribute>()?.Value,
                    price.Amount.GetString());
                _itemPrices.Add(price);
            }
        }
    }

    /// <summary>Marks each price as held or not, and tells whether all of them are.</summary>
    public bool UpdateAffordability()
    {
        var areAllHeld = true;
        for (var i = 0; i < Count; i++)
        {
            var isHeld = inventoryManager.ContainsItem(_itemPrices[i].ItemDataId, _itemPrices[i].Amount);
            widgets[i].SetActive(isHeld);
            areAllHeld &= isHeld;
        }

        return areAllHeld;
    }
}
