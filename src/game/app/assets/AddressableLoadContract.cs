/*
 * Holds the reference to a catalogued asset and the object loaded from it. The cache is typed as
 * EngineObject so that the provider can fill and clear it without knowing T.
 */
using Whistlestop.Platform.Assets;

namespace Whistlestop.App.Assets;

public abstract class AddressableLoadContract : AddressableContract
{
    private EngineObject? _assetObject;

    /// <summary>The asset, from its load until the contract is revoked.</summary>
    public EngineObject? AssetObject
    {
        get => _assetObject;
        set => _assetObject = value;
    }
}

public sealed class AddressableLoadContract<T> : AddressableLoadContract, IAssetsContract<T> where T : EngineObject
{
    public required AssetReference<T> _assetReference { get; init; }

    public override AssetReference AssetReference => _assetReference;
}
