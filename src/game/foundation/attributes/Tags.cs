namespace Whistlestop.Foundation.Attributes;

/// <summary>The key of a group of attributes.</summary>
public interface ITag;

/// <summary>All instances of one tag class are the same key.</summary>
public abstract class Tag : ITag
{
    public sealed override bool Equals(object? obj) => ClassIdentity.Matches(this, obj);

    public sealed override int GetHashCode() => ClassIdentity.HashOf(this);
}

/// <summary>Authored facts: id, level, name, description, icons, prices.</summary>
public sealed class StaticsTag : Tag;

/// <summary>State that comes and goes while the game runs.</summary>
public sealed class DynamicsTag : Tag;

/// <summary>A character's parameters.</summary>
public sealed class CharactersTag : Tag;

public sealed class PropertiesTag : Tag
{
    public string GetName() => nameof(PropertiesTag);
}
