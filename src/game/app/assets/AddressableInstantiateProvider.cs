/*
 * Supplies the catalogue's side of instantiation: the pool key, creation, destruction and the
 * release of unpooled instances.
 */
namespace Whistlestop.App.Assets;

/// <summary>Makes instances of catalogued templates. A new one arrives on a later frame.</summary>
public class AddressableInstantiateProvider : InstantiateProvider<AddressableInstantiateContract>
{
    /// <summary>
    /// Contracts for the same asset get the same key, even if their T differs.
    /// </summary>
    protected override string PoolKeyOf(AddressableInstantiateContract contract) => contract.AssetReference.Guid;

    protected override async Task<T?> InstantiateAsset<T>(
        AddressableInstantiateContract contract, Transform? parent, Action<float>? progressCallback) where T : class
    {
        var operation = Engine.Catalogue.Instantiate(contract.AssetReference, parent);
        await operation.UntilDone(Engine.Tasks, progressCallback);

        var root = operation.Result;
        // A component on the root is preferred; otherwise the root itself serves if it is a T. If
        // neither fits, the result is null, yet the root is still adopted.
        var result = root.Get<T>() ?? root as T;
        Adopt(contract, root, result);
        return result;
    }

    protected override void DestroyInstance(SceneObject instance) => Engine.Catalogue.ReleaseInstance(instance);

    protected override bool ReleaseUnpooled(
        AddressableInstantiateContract contract, IReadOnlyList<SceneObject> instances)
    {
        foreach (var instance in instances)
        {
            // Counted down even when the instance is already gone, so a dead one does not keep the
            // template held.
            contract.ReferencesCount--;
            if (instance.Exists())
            {
                DestroyInstance(instance);
            }
            else
            {
                Engine.Log.Error("Asset is Null. Memory leak.");
            }
        }

        // A count of 3 with two instances listed leaves 1, so the template is not released.
        if (contract.ReferencesCount > 0)
        {
            Engine.Log.Error("Release asset failed.");
            return false;
        }

        Engine.Catalogue.Release(contract.AssetReference);
        return true;
    }
}
