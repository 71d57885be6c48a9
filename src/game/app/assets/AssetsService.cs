/*
 * Routes requests and revocations to providers through a table keyed by contract type, filled once
 * in the constructor. Both go through the same lookup, so a contract is released by the provider
 * that served it.
 */
using Whistlestop.Foundation;

namespace Whistlestop.App.Assets;

/// <summary>Passes each contract to the provider that serves its class.</summary>
public sealed class AssetsService : IAssetsService
{
    private readonly TypeRouter<IAssetsProvider> _assetsProviders = new();

    public AssetsService(IEnumerable<IAssetsProvider> assetsProviders)
    {
        foreach (var provider in assetsProviders)
        {
            _assetsProviders.Add(provider.AssetsContractType, provider);
        }
    }

    /// <summary>
    /// With no matching provider the caller gets a completed task holding null, so it can await
    /// without a check.
    /// </summary>
    public Task<T?> GetAsset<T>(IAssetsContract assetsContract, Transform? container, Action<float>? progressCallback)
        where T : EngineObject =>
        GetAssetsProvider(assetsContract)?.ProvideAsset<T>(assetsContract, container, progressCallback)
        ?? Task.FromResult<T?>(null);

    /// <summary>
    /// A contract without a provider is ignored.
    /// </summary>
    public void RevokeAsset(IAssetsContract assetsContract) =>
        GetAssetsProvider(assetsContract)?.ReleaseAsset(assetsContract);

    private IAssetsProvider? GetAssetsProvider(IAssetsContract assetsContract) => _assetsProviders.Find(assetsContract);
}
