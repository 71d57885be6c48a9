using System.Collections;

namespace Whistlestop.Foundation.Attributes;

/// <summary>What a container holds: an ordered list of attributes under each tag. A tag, once in, stays.</summary>
public sealed class AttributeTable : IEnumerable<KeyValuePair<ITag, List<IAttribute>>>
{
    private readonly OrderedDictionary<ITag, List<IAttribute>> _lists;
    private readonly Dictionary<Type, ITag> _tags = [];

    public AttributeTable() => _lists = [];

    /// <summary>A table of its own that shares the other's lists.</summary>
    public AttributeTable(AttributeTable other) => _lists = new(other._lists);

    public event Action<ITag, IAttribute>? Added;

    public event Action<ITag, IAttribute>? Removed;

    public int Count => _lists.Count;

    /// <summary>Empty for a tag that is not there.</summary>
    public IReadOnlyList<IAttribute> this[ITag tag] =>
        _lists.TryGetValue(tag, out var list) ? list : Array.Empty<IAttribute>();

    /// <summary>For authoring: appends as given, so a list may hold several attributes of one class.</summary>
    public void Add(ITag tag, params IEnumerable<IAttribute> attributes) =>
        _lists.GetOrCreate(tag).AddRange(attributes);

    public bool ContainTag<T>(T tag) where T : class, ITag => _lists.ContainsKey(tag);

    /// <summary>The key of exactly this class, or else a new instance that is kept nowhere.</summary>
    public T GetTag<T>() where T : class, ITag
    {
        if (_tags.TryGetValue(typeof(T), out var known))
        {
            return (T)known;
        }

        foreach (var (tag, _) in _lists)
        {
            if (tag.GetType() == typeof(T))
            {
                _tags.Add(typeof(T), tag);
                return (T)tag;
            }
        }

        return Activator.CreateInstance<T>();
    }

    public IEnumerator<KeyValuePair<ITag, List<IAttribute>>> GetEnumerator() => _lists.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Append(ITag tag, IAttribute attribute)
    {
        _lists.GetOrCreate(tag).Add(attribute);
        Added?.Invoke(tag, attribute);
    }

    internal void Remove(ITag tag, IAttribute attribute)
    {
        _lists[tag].Remove(attribute);
        Removed?.Invoke(tag, attribute);
    }
}
