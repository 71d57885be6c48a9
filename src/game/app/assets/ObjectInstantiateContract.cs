/*
 * Describes clones made from a template held by direct reference, and carries the count that the
 * pool raises and lowers as clones come and go. The generic class supplies the typed template, and
 * its type argument alone decides whether the clones are pooled.
 */
namespace Whistlestop.App.Assets;

/// <summary>A contract for clones of a template that it refers to directly.</summary>
public abstract class ObjectInstantiateContract : IInstantiateContract
{
    private int _objectsCount;

    public Transform? _assetContainer { get; init; }

    public Transform? AssetContainer => _assetContainer;

    public abstract Template AssetObject { get; }

    public int ObjectsCount
    {
        get => _objectsCount;
        // Lowering a count that is already 0 leaves it at 0.
        set => _objectsCount = Math.Max(value, 0);
    }

    int IInstantiateContract.InstanceCount
    {
        get => ObjectsCount;
        set => ObjectsCount = value;
    }

    public abstract bool IsPoolable();
}

public sealed class ObjectInstantiateContract<T> : ObjectInstantiateContract, IAssetsContract<T> where T : EngineObject
{
    public required Template<T> _assetObject { get; init; }

    public override Template AssetObject => _assetObject;

    public override bool IsPoolable() => typeof(T).IsAssignableTo(typeof(IAssetInstance));
}
