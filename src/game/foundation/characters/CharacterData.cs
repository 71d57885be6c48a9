using Whistlestop.Foundation.Attributes;

namespace Whistlestop.Foundation.Characters;

/// <summary>A skin: an id, and the values that a character who wears it takes over.</summary>
public sealed class CharacterData : AttributableAsset
{
    public override bool Equals(object? obj) => ClassIdentity.Matches(this, obj);

    public override int GetHashCode() => ClassIdentity.HashOf(this);
}
