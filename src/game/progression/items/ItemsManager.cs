using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Items;

/// <summary>The item catalogue.</summary>
public sealed class ItemsManager(ItemsConfig itemsConfig) : IInitializable
{
    private readonly ItemsConfig _itemsConfig = itemsConfig;
    private readonly DataIndex _itemsDatas = new(itemsConfig.ItemsDatas);

    public void Initialize()
    {
    }

    public IData? GetItemData(string? id) => _itemsDatas.Find(id);

    /// <summary>In authored order, with the entries that have no id.</summary>
    public IReadOnlyList<IData> GetAllData() => _itemsConfig.ItemsDatas;
}
