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
}

public abstract class AttributableAssetData : AttributableAsset;
