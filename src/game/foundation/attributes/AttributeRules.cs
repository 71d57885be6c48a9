/*
 * Implements the operations on attribute tables, where attributes are listed under tags. Adding,
 * removing and containment rest on GetAttribute: ContainAttribute asks it, AddAttribute and
 * RemoveAttribute decide by ContainAttribute, and the forms for sequences apply the single ones in
 * turn. A given attribute is matched there by its exact class and not by its values, so
 * AddAttribute makes no second entry of a class under a tag.
 */
namespace Whistlestop.Foundation.Attributes;

/// <summary>
/// What the operations of <see cref="IAttributable"/> do, for every flavour of container. Each calls the others through
/// the interface, so that overrides take part. They are extensions for callers that hold a container by its class.
/// </summary>
public static class AttributeRules
{
    public static T2? GetAttribute<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute
    {
        var list = self.Attributes[tag ?? self.GetTag<T1>()];
        for (var i = 0; i < list.Count; i++)
        {
            // Without an attribute the first T2 is taken, subclasses included. With one, its exact
            // class is required, even where T2 is a base class or an interface.
            if (list[i] is T2 match && (attribute is null || match.GetType() == attribute.GetType()))
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>For an attribute that the container must have been authored with.</summary>
    public static T2 RequireAttribute<T1, T2>(this IAttributable self)
        where T1 : class, ITag where T2 : class, IAttribute => self.GetAttribute<T1, T2>()
        ?? throw new InvalidOperationException($"{self} has no {typeof(T2).Name} under {typeof(T1).Name}.");

    /// <summary>
    /// A new list in table order. Passing an attribute narrows it to entries whose exact class is
    /// T2; the attribute's own class and values play no part.
    /// </summary>
    public static List<T2> GetAttributes<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute =>
    [
        .. self.Attributes[tag ?? self.GetTag<T1>()]
            .OfType<T2>()
            .Where(element => attribute is null || element.GetType() == typeof(T2)),
    ];

    public static void AddAttribute<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute
    {
        tag ??= self.GetTag<T1>();
        // T2 needs a public parameterless constructor here, and cannot be abstract or an
        // interface.
        attribute ??= Activator.CreateInstance<T2>();
        // Of two attributes of one class added in turn, the second only updates the entry of the
        // first through SetInstance.
        if (self.ContainAttribute(tag, attribute))
        {
            self.GetAttribute(tag, attribute)?.SetInstance(attribute);
        }
        else
        {
            // Callers must not count on finding their own object in the table, since GetInstance
            // decides what is stored.
            self.Attributes.Append(tag, attribute.GetInstance());
        }
    }

    public static void AddAttributes<T1, T2>(this IAttributable self, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => self.AddAttributes<T1, T2>(attributes);

    public static void AddAttributes<T1, T2>(this IAttributable self, T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute
    {
        foreach (var attribute in attributes ?? [])
        {
            self.AddAttribute(tag, attribute);
        }
    }

    public static void RemoveAttribute<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute
    {
        tag ??= self.GetTag<T1>();
        // Still null if the tag has no T2, and then nothing is removed.
        attribute ??= self.GetAttribute<T1, T2>(tag);
        if (attribute is not null && self.ContainAttribute(tag, attribute))
        {
            // The given object may be just a sample of the class; the listed entry is then the one
            // to remove.
            var removed = self.Attributes[tag].Contains(attribute) ? attribute : self.GetAttribute(tag, attribute)!;
            self.Attributes.Remove(tag, removed);
        }
    }

    public static void RemoveAttributes<T1, T2>(this IAttributable self, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => self.RemoveAttributes<T1, T2>(attributes);

    public static void RemoveAttributes<T1, T2>(this IAttributable self, T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute
    {
        // The sequence must not be a live view of the table, which changes during the loop; a list
        // from GetAttributes will do.
        foreach (var attribute in attributes ?? [])
        {
            self.RemoveAttribute(tag, attribute);
        }
    }

    public static bool ContainAttribute<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => self.GetAttribute(tag, attribute) is not null;

    public static bool ContainAttributes<T1, T2>(this IAttributable self, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => self.ContainAttributes<T1, T2>(attributes);

    /// <summary>
    /// An empty sequence gives true, a null one false.
    /// </summary>
    public static bool ContainAttributes<T1, T2>(this IAttributable self, T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute =>
        attributes?.All(attribute => self.ContainAttribute(tag, attribute)) ?? false;
}
