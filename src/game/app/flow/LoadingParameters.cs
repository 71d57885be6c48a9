using Whistlestop.Platform.Assets;

namespace Whistlestop.App.Flow;

/// <summary>One scene of a set.</summary>
public sealed record LoadingParameters
{
    public required AssetReference _assetReference { get; init; }

    public LoadSceneMode _loadSceneMode { get; init; } = LoadSceneMode.Additive;

    public bool _isActive { get; init; }

    public bool _isUnloadable { get; init; }

    public AssetReference AssetReference => _assetReference;

    public LoadSceneMode LoadSceneMode => _loadSceneMode;

    /// <summary>Whether the scene becomes the active one once it is loaded.</summary>
    public bool IsActive => _isActive;

    /// <summary>Despite the name, true for a scene that stays when its set is unloaded.</summary>
    public bool IsUnloadable => _isUnloadable;

    public static LoadingParameters For(SceneRecipe scene) => new() { _assetReference = AssetReference.To(scene) };
}
