/*
 * Describes a catalogued template to instantiate. The untyped base lets a provider work without
 * knowing T, while the generic class holds the typed reference.
 */
using Whistlestop.Platform.Assets;

namespace Whistlestop.App.Assets;

public abstract class AddressableInstantiateContract : AddressableContract, IInstantiateContract
{
    public Transform? _assetContainer { get; init; }

    public Transform? AssetContainer => _assetContainer;

    /// <summary>
    /// Shares storage with ReferencesCount, so it too stops at zero.
    /// </summary>
    int IInstantiateContract.InstanceCount
    {
        get => ReferencesCount;
        set => ReferencesCount = value;
    }

    public abstract bool IsPoolable();
}

public sealed class AddressableInstantiateContract<T> : AddressableInstantiateContract, IAssetsContract<T>
    where T : EngineObject
{
    public required ComponentReference<T> _assetReference { get; init; }

    public override AssetReference AssetReference => _assetReference;

    /// <summary>
    /// Judged by the contract's T, not by the instance's actual class.
    /// </summary>
    public override bool IsPoolable() => typeof(T).IsAssignableTo(typeof(IAssetInstance));
}
