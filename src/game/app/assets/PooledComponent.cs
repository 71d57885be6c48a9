namespace Whistlestop.App.Assets;

/// <summary>A component that hands its object back to the pool whenever it is disabled.</summary>
public abstract class PooledComponent : Component, IAssetInstance
{
    public event Action<IAssetInstance>? OnReleased;

    public string? AssetGUID { get; set; }

    public SceneObject AssetObject => SceneObject;

    protected override void Disabled() => OnReleased?.Invoke(this);
}
