/*
 * Puts an attribute table on a scene object and exposes the operations of IAttributable as virtual
 * methods. The forms with a tag hand over to AttributeRules, which calls back through the
 * interface and so reaches the overrides. The overloads that take only attributes look the tag up
 * with GetTag and call the form with a tag, so overriding that one changes both.
 */
namespace Whistlestop.Foundation.Attributes;

/// <summary>An attribute container on a scene object. What a subclass overrides holds in all forms.</summary>
public abstract class AttributableComponent : Component, IAttributable
{
    public virtual event Action<ITag, IAttribute>? OnAttributeAdded
    {
        add => _attributes.Added += value;
        remove => _attributes.Added -= value;
    }

    public virtual event Action<ITag, IAttribute>? OnAttributeRemoved
    {
        add => _attributes.Removed += value;
        remove => _attributes.Removed -= value;
    }

    public AttributeTable _attributes { get; init; } = [];

    /// <summary>
    /// The events subscribe on _attributes itself, so a subclass that returns another table here
    /// has to override them as well.
    /// </summary>
    public virtual AttributeTable Attributes => _attributes;

    /// <summary>
    /// AttributeRules is called as a static method, since an instance call would come straight back
    /// here.
    /// </summary>
    public virtual T2? GetAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.GetAttribute(this, tag, attribute);

    public virtual List<T2> GetAttributes<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.GetAttributes(this, tag, attribute);

    /// <summary>
    /// A null tag is resolved through GetTag, and a null attribute stands for a new T2.
    /// </summary>
    public virtual void AddAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.AddAttribute(this, tag, attribute);

    public virtual void AddAttribute<T1, T2>(T2? attribute)
        where T1 : class, ITag where T2 : class, IAttribute => AddAttribute(GetTag<T1>(), attribute);

    /// <summary>
    /// A null sequence adds nothing, though the tag is still looked up.
    /// </summary>
    public virtual void AddAttributes<T1, T2>(IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => AddAttributes(GetTag<T1>(), attributes);

    public virtual void AddAttributes<T1, T2>(T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.AddAttributes(this, tag, attributes);

    /// <summary>
    /// A null attribute means the first T2 under the tag.
    /// </summary>
    public virtual void RemoveAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.RemoveAttribute(this, tag, attribute);

    public virtual void RemoveAttribute<T1, T2>(T2? attribute)
        where T1 : class, ITag where T2 : class, IAttribute => RemoveAttribute(GetTag<T1>(), attribute);

    public virtual void RemoveAttributes<T1, T2>(IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => RemoveAttributes(GetTag<T1>(), attributes);

    public virtual void RemoveAttributes<T1, T2>(T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.RemoveAttributes(this, tag, attributes);

    public virtual bool ContainAttribute<T1, T2>(T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.ContainAttribute(this, tag, attribute);

    /// <summary>
    /// False for a null sequence, true for an empty one.
    /// </summary>
    public virtual bool ContainAttributes<T1, T2>(IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => ContainAttributes(GetTag<T1>(), attributes);

    public virtual bool ContainAttributes<T1, T2>(T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => AttributeRules.ContainAttributes(this, tag, attributes);

    /// <summary>
    /// Explicit, because GetTag is protected; calls from AttributeRules arrive here and go on to
    /// the override.
    /// </summary>
    T IAttributable.GetTag<T>() => GetTag<T>();

    protected virtual T GetTag<T>() where T : class, ITag => Attributes.GetTag<T>();

    protected bool ContainTag<T>(T tag) where T : class, ITag => Attributes.ContainTag(tag);
}
