/*
 * Fills in the steps the base class leaves open: the pool key, cloning and destruction. Cloning
 * finishes before the call returns, so the task is already complete and progress is not reported.
 */
using System.Globalization;

namespace Whistlestop.App.Assets;

/// <summary>Clones directly referenced templates, within the call.</summary>
public class ObjectInstantiateProvider : InstantiateProvider<ObjectInstantiateContract>
{
    protected override string PoolKeyOf(ObjectInstantiateContract contract) =>
        Engine.Scenes.InstanceIdOf(contract.AssetObject).ToString(CultureInfo.InvariantCulture);

    protected override Task<T?> InstantiateAsset<T>(
        ObjectInstantiateContract contract, Transform? parent, Action<float>? progressCallback) where T : class
    {
        var (root, clone) = Engine.Scenes.Instantiate(contract.AssetObject, parent);
        // Counts the clone, injects its tree and tracks it, all before the caller receives it.
        Adopt(contract, root, clone);
        return Task.FromResult(clone as T);
    }

    protected override void DestroyInstance(SceneObject instance) => instance.Destroy();

    protected override bool ReleaseUnpooled(ObjectInstantiateContract contract, IReadOnlyList<SceneObject> instances)
    {
        foreach (var instance in instances)
        {
            // A clone may have been destroyed elsewhere in the meantime.
            instance.OrNull()?.Destroy();
        }

        return true;
    }
}
