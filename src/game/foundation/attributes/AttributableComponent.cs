namespace Whistlestop.Foundation.Attributes;

/// <summary>An attribute container on a scene object.</summary>
public abstract class AttributableComponent : Component, IAttributable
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
