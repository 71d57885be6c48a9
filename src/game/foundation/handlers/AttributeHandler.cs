using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Foundation.Handlers;

/// <summary>
/// Follows attributes of an owner while it is enabled, and shows them in the scene. An attribute that it has found
/// once, it keeps.
/// </summary>
public abstract class AttributeHandler : AbstractHandler
{
    public required IAttributable _attributable { get; init; }

    /// <summary>Where in the owner <see cref="Find{T}"/> looks.</summary>
    public ITag? _tag { get; init; }

    protected T? Find<T>() where T : class, IAttribute => _attributable.GetAttribute<ITag, T>(_tag);
}
