/*
 * Base of the sound descriptions, which leaves equality and hashing to ClassIdentity and seals
 * both against subclasses.
 */
using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;

namespace Whistlestop.App.Audio;

public abstract class AudioData : AttributableAssetData
{
    public sealed override bool Equals(object? obj) => ClassIdentity.Matches(this, obj);

    public sealed override int GetHashCode() => ClassIdentity.HashOf(this);
}
