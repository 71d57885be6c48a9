namespace Whistlestop.Foundation.Attributes;

/// <summary>
/// An attribute container. Its rules are written here once for every flavour, and each operation calls the others
/// through the interface, so a class that implements one of them itself takes part in all forms. T1 is the tag class
/// and T2 the attribute class; a tag left out means the default tag of T1.
/// </summary>
public interface IAttributable : IData
{
    event Action<ITag, IAttribute>? OnAttributeAdded;

    event Action<ITag, IAttribute>? OnAttributeRemoved;

    /// <summary>The live table, not a copy.</summary>
    AttributeTable Attributes { get; }

    /// <summary>The first of exactly the given attribute's class; without one, the first that is a T2.</summary>
    T2? GetAttribute<T1, T2>(T1? tag = null, T2? attribute = null) where T1 : class, ITag where T2 : class, IAttribute
    {
        var list = Attributes[tag ?? Attributes.GetTag<T1>()];
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is T2 match && (attribute is null || match.GetType() == attribute.GetType()))
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every T2, in a new list; given an attribute, only those of exactly the class T2.</summary>
    List<T2> GetAttributes<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute =>
    [
        .. Attributes[tag ?? Attributes.GetTag<T1>()]
            .OfType<T2>()
            .Where(element => attribute is null || element.GetType() == typeof(T2)),
    ];

    bool ContainAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => GetAttribute(tag, attribute) is not null;

    /// <summary>Appends the attribute, unless one of exactly its class is there to take over its values.</summary>
    void AddAttribute<T1, T2>(T1? tag = null, T2? attribute = null) where T1 : class, ITag where T2 : class, IAttribute
    {
        tag ??= Attributes.GetTag<T1>();
        attribute ??= Activator.CreateInstance<T2>();
        if (GetAttribute(tag, attribute) is { } stored)
        {
            stored.SetInstance(attribute);
        }
        else
        {
            Attributes.Append(tag, attribute.GetInstance());
        }
    }

    /// <summary>Removes the one of the given attribute's class, which need not be the same instance.</summary>
    void RemoveAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute
    {
        tag ??= Attributes.GetTag<T1>();
        attribute ??= GetAttribute<T1, T2>(tag);
        if (attribute is not null && GetAttribute(tag, attribute) is { } stored)
        {
            Attributes.Remove(tag, Attributes[tag].Contains(attribute) ? attribute : stored);
        }
    }

    void AddAttributes<T1, T2>(T1? tag, IEnumerable<T2>? attributes) where T1 : class, ITag where T2 : class, IAttribute
    {
        foreach (var attribute in attributes ?? [])
        {
            AddAttribute(tag, attribute);
        }
    }

    void RemoveAttributes<T1, T2>(T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute
    {
        foreach (var attribute in attributes ?? [])
        {
            RemoveAttribute(tag, attribute);
        }
    }

    /// <summary>True for an empty sequence, false for none.</summary>
    bool ContainAttributes<T1, T2>(T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute =>
        attributes?.All(attribute => ContainAttribute(tag, attribute)) ?? false;
}

public interface IAttributableData : IAttributable;
