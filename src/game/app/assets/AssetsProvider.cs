/*
 * Ties a provider to the contract type it reports for routing. Methods still receive the general
 * interface, so subclasses must narrow it themselves.
 */
namespace Whistlestop.App.Assets;

public abstract class AssetsProvider<TContract> : IAssetsProvider where TContract : IAssetsContract
{
    public Type AssetsContractType => typeof(TContract);

    public abstract Task<T?> ProvideAsset<T>(
        IAssetsContract assetsContract, Transform? container, Action<float>? progressCallback) where T : EngineObject;

    public abstract void ReleaseAsset(IAssetsContract assetsContract);
}
