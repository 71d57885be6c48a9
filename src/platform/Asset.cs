namespace Whistlestop.Platform;

/// <summary>Something authored that lives outside any scene. An immutable asset may be shared between engines.</summary>
public abstract class Asset(string? name = null) : EngineObject
{
    public override string Name => name ?? GetType().Name;
}
