/*
 * Loads assets from the catalogue, keeping one operation per asset GUID. ProvideAsset tries a
 * listed operation, then the asset cached on the contract, and only then starts a load.
 * ReleaseAsset undoes all three: cache, listing and catalogue hold. Construct must run before
 * either.
 */
using Whistlestop.Platform.Assets;
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Assets;

/// <summary>Loads catalogued assets. Contracts that name the same asset share one load.</summary>
public sealed class AddressableLoadProvider : AssetsProvider<AddressableLoadContract>
{
    private readonly Dictionary<string, Operation<EngineObject>> _assetsOperationHandles = [];
    private Catalogue _catalogue = null!;
    private Tasks _tasks = null!;

    [Inject]
    public void Construct(Catalogue catalogue, Tasks tasks) => (_catalogue, _tasks) = (catalogue, tasks);

    public override async Task<T?> ProvideAsset<T>(
        IAssetsContract assetsContract, Transform? container, Action<float>? progressCallback) where T : class
    {
        if (assetsContract is not AddressableLoadContract contract)
        {
            return null;
        }

        var key = contract.AssetReference.Guid;
        // Finished loads stay listed until release, so later requests also land here. Their
        // progress callback is not used.
        if (_assetsOperationHandles.TryGetValue(key, out var load))
        {
            await load.UntilDone(_tasks);
        }
        else if (contract.AssetObject.Exists())
        {
            // Reached when another contract for the same GUID was released, which removed the
            // listing but not this contract's cache.
            return contract.AssetObject as T;
        }
        else
        {
            // Listed before the await, so a request made during the load joins it.
            load = _assetsOperationHandles[key] = _catalogue.Load<EngineObject>(contract.AssetReference);
            await load.UntilDone(_tasks, progressCallback);
        }

        // A failed load or an asset that is not a T gives null, which also replaces the cached
        // object.
        var asset = load.Error is null ? load.Result as T : null;
        contract.AssetObject = asset;
        return asset;
    }

    public override void ReleaseAsset(IAssetsContract assetsContract)
    {
        if (assetsContract is AddressableLoadContract contract)
        {
            contract.AssetObject = null;
            _assetsOperationHandles.Remove(contract.AssetReference.Guid);
            _catalogue.Release(contract.AssetReference);
        }
    }
}
