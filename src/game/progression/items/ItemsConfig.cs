/*
 * Holds the authored list of item data from which ItemsManager builds its index.
 */
using Whistlestop.Foundation;

namespace Whistlestop.Progression.Items;

public sealed class ItemsConfig : Asset
{
    public IReadOnlyList<IData> _itemsDatas { get; init; } = [];

    public IReadOnlyList<IData> ItemsDatas => _itemsDatas;
}
