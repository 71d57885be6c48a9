namespace Whistlestop.App.Assets;

public interface IAssetsProvider
{
    /// <summary>The class of contract it serves, with those derived from it.</summary>
    Type AssetsContractType { get; }

    Task<T?> ProvideAsset<T>(IAssetsContract assetsContract, Transform? container, Action<float>? progressCallback)
        where T : EngineObject;

    void ReleaseAsset(IAssetsContract assetsContract);
}
