namespace Whistlestop.App.Assets;

/// <summary>An instance that goes back to its pool when it is done, instead of being destroyed.</summary>
public interface IAssetInstance
{
    /// <summary>Raised by the instance to hand itself back, usually when it is disabled.</summary>
    event Action<IAssetInstance>? OnReleased;

    /// <summary>The key of its pool, written by the provider that made it.</summary>
    string? AssetGUID { get; set; }

    SceneObject AssetObject { get; }
}
