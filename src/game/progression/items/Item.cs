using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Progression.Items;

/// <summary>One kind of item that the player owns, and how many of it.</summary>
public sealed class Item : Attributable
{
    public Item(int amount = 0) : this(null, amount)
    {
    }

    public Item(ItemData? data, int amount = 0)
    {
        // The lists are shared with the data, which is why item data carry nothing under DynamicsTag.
        _attributes = data is null ? [] : new AttributeTable(data.Attributes);
        Amount = new AmountAttribute(amount, int.MinValue, int.MaxValue);
        this.AddAttribute<DynamicsTag, AmountAttribute>(null, Amount);
        this.AddAttribute<DynamicsTag, UniqueIdAttribute>();
    }

    public AmountAttribute Amount { get; }
}
