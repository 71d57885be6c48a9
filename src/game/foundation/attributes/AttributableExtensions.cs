/*
 * Forwards calls to the container's own members, so that a container held by its class can be used
 * without a cast to the interface. Inside these methods the container's members win over extension
 * methods of the same name, so the calls do not recurse and overrides take effect. A null tag is
 * left for the container to resolve, while the short forms for sequences look the tag up first.
 */
namespace Whistlestop.Foundation.Attributes;

/// <summary>
/// The operations of <see cref="IAttributable"/> for callers that hold a container by its class, and their short forms.
/// </summary>
public static class AttributableExtensions
{
    /// <summary>
    /// Null when nothing under the tag matches; RequireAttribute is the form that throws.
    /// </summary>
    public static T2? GetAttribute<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => self.GetAttribute(tag, attribute);

    /// <summary>For an attribute that the container must have been authored with.</summary>
    public static T2 RequireAttribute<T1, T2>(this IAttributable self)
        where T1 : class, ITag where T2 : class, IAttribute => self.GetAttribute<T1, T2>()
        ?? throw new InvalidOperationException($"{self} has no {typeof(T2).Name} under {typeof(T1).Name}.");

    public static List<T2> GetAttributes<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => self.GetAttributes(tag, attribute);

    public static bool ContainAttribute<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => self.ContainAttribute(tag, attribute);

    public static void AddAttribute<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => self.AddAttribute(tag, attribute);

    /// <summary>
    /// The null tag makes the two-argument form apply, whose rules find the tag through GetTag.
    /// </summary>
    public static void AddAttribute<T1, T2>(this AttributableComponent self, T2? attribute)
        where T1 : class, ITag where T2 : class, IAttribute => self.AddAttribute<T1, T2>(null, attribute);

    public static void RemoveAttribute<T1, T2>(this IAttributable self, T1? tag = null, T2? attribute = null)
        where T1 : class, ITag where T2 : class, IAttribute => self.RemoveAttribute(tag, attribute);

    /// <summary>
    /// With a null attribute as well, the first T2 under the tag is removed.
    /// </summary>
    public static void RemoveAttribute<T1, T2>(this AttributableComponent self, T2? attribute)
        where T1 : class, ITag where T2 : class, IAttribute => self.RemoveAttribute<T1, T2>(null, attribute);

    public static void AddAttributes<T1, T2>(this IAttributable self, T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => self.AddAttributes(tag, attributes);

    /// <summary>
    /// Asks the table for the tag, not the container, so an override of GetTag is not consulted
    /// here.
    /// </summary>
    public static void AddAttributes<T1, T2>(this IAttributable self, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute =>
        self.AddAttributes(self.Attributes.GetTag<T1>(), attributes);

    public static void RemoveAttributes<T1, T2>(this IAttributable self, T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => self.RemoveAttributes(tag, attributes);

    public static void RemoveAttributes<T1, T2>(this IAttributable self, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute =>
        self.RemoveAttributes(self.Attributes.GetTag<T1>(), attributes);

    /// <summary>
    /// A null sequence gives false and an empty one true, unless the container overrides this.
    /// </summary>
    public static bool ContainAttributes<T1, T2>(this IAttributable self, T1? tag, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute => self.ContainAttributes(tag, attributes);

    /// <summary>
    /// The tag is looked up even when the sequence is null or empty.
    /// </summary>
    public static bool ContainAttributes<T1, T2>(this IAttributable self, IEnumerable<T2>? attributes)
        where T1 : class, ITag where T2 : class, IAttribute =>
        self.ContainAttributes(self.Attributes.GetTag<T1>(), attributes);
}
