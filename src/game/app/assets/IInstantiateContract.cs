namespace Whistlestop.App.Assets;

/// <summary>What the pool needs of a contract, wherever its template comes from.</summary>
public interface IInstantiateContract : IAssetsContract
{
    /// <summary>The parent of an instance for which the caller names none.</summary>
    Transform? AssetContainer { get; }

    /// <summary>The instances made from this contract that have not been destroyed, idle ones included.</summary>
    int InstanceCount { get; set; }

    bool IsPoolable();
}
