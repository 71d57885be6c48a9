namespace Whistlestop.Foundation.Attributes;

/// <summary>
/// An attribute container. T1 is the tag class and T2 the attribute class; a tag left out means the default tag of T1.
/// </summary>
public interface IAttributable : IData
{
    event Action<ITag, IAttribute>? OnAttributeAdded;

    event Action<ITag, IAttribute>? OnAttributeRemoved;

    /// <summary>The live table, not a copy.</summary>
    AttributeTable Attributes { get; }

    /// <summary>The first of exactly the given attribute's class; without one, the first that is a T2.</summary>
    T2? GetAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.GetAttribute(this, tag, attribute);

    /// <summary>Every T2, in a new list; given an attribute, only those of exactly the class T2.</summary>
    List<T2> GetAttributes<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.GetAttributes(this, tag, attribute);

    /// <summary>Appends the attribute, unless one of exactly its class is there to take over its values.</summary>
    void AddAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.AddAttribute(this, tag, attribute);

    void AddAttributes<T1, T2>(IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => AddAttributes(GetTag<T1>(), attributes);

    void AddAttributes<T1, T2>(T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.AddAttributes(this, tag, attributes);

    /// <summary>Removes the one of the given attribute's class, which need not be the same instance.</summary>
    void RemoveAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.RemoveAttribute(this, tag, attribute);

    void RemoveAttributes<T1, T2>(IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => RemoveAttributes(GetTag<T1>(), attributes);

    void RemoveAttributes<T1, T2>(T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.RemoveAttributes(this, tag, attributes);

    bool ContainAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.ContainAttribute(this, tag, attribute);

    bool ContainAttributes<T1, T2>(IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => ContainAttributes(GetTag<T1>(), attributes);

    /// <summary>True for an empty sequence, false for none.</summary>
    bool ContainAttributes<T1, T2>(T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.ContainAttributes(this, tag, attributes);

    internal T GetTag<T>() where T : class, ITag => Attributes.GetTag<T>();
}

public interface IAttributableData : IAttributable;
