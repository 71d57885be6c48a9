/*
 * Gives assets the same attribute table and forwarding events that Attributable gives plain
 * objects. The members are repeated because a class can have only one base, here Asset, so a
 * change to one usually belongs in the other too.
 */
namespace Whistlestop.Foundation.Attributes;

/// <summary>An attribute container that is authored data.</summary>
public abstract class AttributableAsset : Asset, IAttributable
{
    public event Action<ITag, IAttribute>? OnAttributeAdded
    {
        add => _attributes.Added += value;
        remove => _attributes.Added -= value;
    }

    public event Action<ITag, IAttribute>? OnAttributeRemoved
    {
        add => _attributes.Removed += value;
        remove => _attributes.Removed -= value;
    }

    public AttributeTable _attributes { get; init; } = [];

    public AttributeTable Attributes => _attributes;

    protected T GetTag<T>() where T : class, ITag => Attributes.GetTag<T>();

    protected bool ContainTag<T>(T tag) where T : class, ITag => Attributes.ContainTag(tag);
}

public abstract class AttributableAssetData : AttributableAsset;
