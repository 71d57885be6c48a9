using Whistlestop.App.Assets;
using Whistlestop.Progression.Items;

namespace Whistlestop.Gameplay.World;

/// <summary>Puts pickups into the world.</summary>
internal sealed class LootDropper(AssetsManager assetsManager, ItemsManager itemsManager)
{
    /// <summary>An item that the catalogue lacks drops nothing.</summary>
    public async Task Drop(string id, int amount, Vector3 position, int layer)
    {
        if (itemsManager.GetItemData(id) is ItemData data
            && await assetsManager.GetAsset<ItemObject>(data.InstantiateContract) is { } pickup)
        {
            pickup.MoveTo(position, layer);
            pickup.SetAmount(amount);
        }
    }
}
