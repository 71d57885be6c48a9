/*
 * Gives plain objects an attribute table and the operations of IAttributable, which reach the
 * table through Attributes. The events keep no handlers here but pass them on, so that
 * subscriptions belong to the table and not to this object.
 */
namespace Whistlestop.Foundation.Attributes;

/// <summary>An attribute container that is a plain object.</summary>
public abstract class Attributable : IAttributable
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

/// <summary>An authored container held inside another object.</summary>
public sealed class AttributableContainer : Attributable;

/// <summary>
/// Adds no members and cannot be created itself.
/// </summary>
public abstract class AttributableData : Attributable;
