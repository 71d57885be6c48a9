using Whistlestop.Foundation;
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Assets;

/// <summary>
/// Keeps the instances that are handed back, and hands them out again first in, first out. Contracts that name the
/// same template share a pool, but each counts the instances made from it.
/// </summary>
public abstract class InstantiateProvider<TContract> : AssetsProvider<TContract>
    where TContract : class, IInstantiateContract
{
    private readonly Dictionary<string, Queue<IAssetInstance>> _assetsInstances = [];
    private readonly Dictionary<TContract, List<SceneObject>> _assetsObjects = [];

    // Revoked contracts that still have instances in use, which are destroyed as they come back.
    private readonly Dictionary<string, Queue<TContract>> _assetsContractsReleaseQueue = [];

    // Taken from the pool and being woken: a hand-back from its own enable step comes before the caller has it.
    private readonly HashSet<IAssetInstance> _waking = [];

    private IObjectResolver _objectResolver = null!;

    protected Engine Engine
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been injected yet.");
        private set;
    }

    [Inject]
    public void Construct(IObjectResolver objectResolver, Engine engine) =>
        (_objectResolver, Engine) = (objectResolver, engine);

    public override async Task<T?> ProvideAsset<T>(
        IAssetsContract assetsContract, Transform? container, Action<float>? progressCallback) where T : class
    {
        if (assetsContract is not TContract contract)
        {
            return null;
        }

        var parent = container.OrNull() ?? contract.AssetContainer.OrNull();
        return contract.IsPoolable()
            ? await GetAsset<T>(contract, parent, progressCallback)
            : await InstantiateAsset<T>(contract, parent, progressCallback);
    }

    public override void ReleaseAsset(IAssetsContract assetsContract)
    {
        if (assetsContract is not TContract contract)
        {
            return;
        }

        if (contract.IsPoolable())
        {
            ReleasePooled(contract);
        }
        else if (_assetsObjects.TryGetValue(contract, out var instances) && ReleaseUnpooled(contract, instances))
        {
            _assetsObjects.Remove(contract);
        }
    }

    protected abstract string PoolKeyOf(TContract contract);

    /// <summary>Makes one instance and passes it to <see cref="Adopt"/>.</summary>
    protected abstract Task<T?> InstantiateAsset<T>(
        TContract contract, Transform? parent, Action<float>? progressCallback) where T : EngineObject;

    protected abstract void DestroyInstance(SceneObject instance);

    /// <returns>Whether the contract's instances can be forgotten.</returns>
    protected abstract bool ReleaseUnpooled(TContract contract, IReadOnlyList<SceneObject> instances);

    /// <summary>Counts and injects a new instance, and keeps track of it.</summary>
    /// <param name="result">What the caller will receive.</param>
    protected void Adopt(TContract contract, SceneObject root, EngineObject? result)
    {
        contract.InstanceCount++;
        _objectResolver.InjectTree(root);
        if (result is IAssetInstance instance)
        {
            instance.AssetGUID = PoolKeyOf(contract);
            instance.OnReleased += OnReleasedAssetInstanceHandler;
        }
        else
        {
            _assetsObjects.GetOrCreate(contract).Add(root);
        }
    }

    protected virtual Task<T?> GetAsset<T>(TContract contract, Transform? parent, Action<float>? progressCallback)
        where T : EngineObject
    {
        var pool = _assetsInstances.GetOrCreate(PoolKeyOf(contract));
        while (pool.TryDequeue(out var instance))
        {
            // An idle instance stays where it was, and goes when that scene is unloaded.
            if (!instance.AssetObject.Exists())
            {
                contract.InstanceCount--;
                continue;
            }

            instance.OnReleased += OnReleasedAssetInstanceHandler;
            instance.AssetObject.SetParent(parent);
            _waking.Add(instance);
            try
            {
                instance.AssetObject.SetActive(true);
            }
            finally
            {
                _waking.Remove(instance);
            }

            return Task.FromResult(instance as T);
        }

        return InstantiateAsset<T>(contract, parent, progressCallback);
    }

    protected virtual void OnReleasedAssetInstanceHandler(IAssetInstance assetInstance)
    {
        if (assetInstance.AssetGUID is not { } key || !_assetsInstances.TryGetValue(key, out var pool) ||
            _waking.Contains(assetInstance) || pool.Contains(assetInstance))
        {
            return;
        }

        // First, because both deactivating and destroying the instance raise the event again.
        assetInstance.OnReleased -= OnReleasedAssetInstanceHandler;
        if (_assetsContractsReleaseQueue.TryGetValue(key, out var revoked) && revoked.TryPeek(out var contract))
        {
            Discard(contract, assetInstance);
            if (contract.InstanceCount == 0)
            {
                revoked.Dequeue();
            }

            return;
        }

        assetInstance.AssetObject.OrNull()?.SetActive(false);
        pool.Enqueue(assetInstance);
    }

    private void ReleasePooled(TContract contract)
    {
        var key = PoolKeyOf(contract);
        if (!_assetsInstances.TryGetValue(key, out var pool))
        {
            return;
        }

        while (contract.InstanceCount > 0 && pool.TryDequeue(out var instance))
        {
            Discard(contract, instance);
        }

        if (contract.InstanceCount > 0)
        {
            _assetsContractsReleaseQueue.GetOrCreate(key).Enqueue(contract);
        }
    }

    private void Discard(TContract contract, IAssetInstance instance)
    {
        contract.InstanceCount--;
        if (instance.AssetObject.Exists())
        {
            DestroyInstance(instance.AssetObject);
        }
    }
}
