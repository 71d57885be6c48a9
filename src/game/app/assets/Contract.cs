using Whistlestop.Platform.Assets;

namespace Whistlestop.App.Assets;

/// <summary>Short ways to author a contract.</summary>
public static class Contract
{
    public static ObjectInstantiateContract<T> ToClone<T>(Template<T> template, Transform? container = null)
        where T : EngineObject => new() { _assetObject = template, _assetContainer = container };

    /// <param name="template">It must be in the catalogue, and yield a T.</param>
    public static AddressableInstantiateContract<T> ToInstantiate<T>(Template template, Transform? container = null)
        where T : EngineObject
    {
        var reference = new ComponentReference<T>(Catalogue.GuidOf(template));
        return reference.ValidateAsset(template)
            ? new AddressableInstantiateContract<T> { _assetReference = reference, _assetContainer = container }
            : throw new ArgumentException($"{template.Name} yields no {typeof(T).Name}.", nameof(template));
    }

    /// <param name="asset">It must be in the catalogue.</param>
    public static AddressableLoadContract<T> ToLoad<T>(T asset) where T : Asset =>
        new() { _assetReference = new AssetReference<T>(Catalogue.GuidOf(asset)) };
}
