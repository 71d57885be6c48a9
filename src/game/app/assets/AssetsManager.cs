using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Assets;

/// <summary>Where the game gets its template instances and its loaded assets.</summary>
public sealed class AssetsManager
{
    private IAssetsService _assetsService = null!;

    [Inject]
    public void Construct(IAssetsService assetsService) => _assetsService = assetsService;

    /// <summary>For a directly referenced template the task is complete when it is returned.</summary>
    public Task<T?> GetAsset<T>(IAssetsContract assetsContract, Transform? container = null) where T : EngineObject =>
        _assetsService.GetAsset<T>(assetsContract, container, progressCallback: null);

    public void RevokeAsset(IAssetsContract assetsContract) => _assetsService.RevokeAsset(assetsContract);
}
