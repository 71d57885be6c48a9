using Whistlestop.App.Assets;
using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Progression.Items;

/// <summary>One kind of item. Its id and icons sit under <see cref="StaticsTag"/>.</summary>
public sealed class ItemData : AttributableAssetData
{
    /// <summary>The item's world pickup.</summary>
    public required ObjectInstantiateContract<ItemObject> instantiateContract { get; init; }

    public ObjectInstantiateContract<ItemObject> InstantiateContract => instantiateContract;

    public override bool Equals(object? obj) => ClassIdentity.Matches(this, obj);

    public override int GetHashCode() => ClassIdentity.HashOf(this);
}
