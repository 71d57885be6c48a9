namespace Whistlestop.App.Assets;

public interface IAssetsService
{
    /// <summary>Null when no provider serves the contract, or when what it yields is not a T.</summary>
    Task<T?> GetAsset<T>(IAssetsContract assetsContract, Transform? container, Action<float>? progressCallback)
        where T : EngineObject;

    void RevokeAsset(IAssetsContract assetsContract);
}
