using System.Diagnostics.CodeAnalysis;

namespace Whistlestop.Platform;

/// <summary>Anything that can be referred to after it has gone: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; }

    internal bool IsDestroyed { get; set; }

    public override string ToString() => Name;
}

public static class EngineObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? value) => value is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? value) where T : EngineObject => value.Exists() ? value : null;
}
