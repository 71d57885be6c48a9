namespace Whistlestop.Platform;

/// <summary>Something authored that lives outside any scene. Engines may share one that is immutable.</summary>
public abstract class Asset(string? name = null) : EngineObject
{
    public override string Name => name ?? GetType().Name;
}
