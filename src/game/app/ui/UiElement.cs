using Whistlestop.App.Assets;
using Whistlestop.App.Input;

namespace Whistlestop.App.UI;

/// <summary>A screen, panel or control. It comes from a pool and keeps whatever state it went back with.</summary>
public abstract class UiElement : Interactable, IAssetInstance
{
    private UiContainer? _container;

    public virtual event Action<IAssetInstance>? OnReleased;

    public event Action<UiElement>? OnContainerChanged;

    /// <summary>Whether it goes back to its pool whenever it is disabled.</summary>
    public bool _autoRelease { get; init; } = true;

    public virtual string? AssetGUID { get; set; }

    public virtual SceneObject AssetObject => SceneObject;

    public UiContainer? Container => _container;

    /// <summary>Shows the element in a container, or hides it when given none.</summary>
    public void SetContainer(UiContainer? container)
    {
        _container = container;
        var isShown = container.Exists();
        SceneObject.SetParent(container.OrNull()?.Transform);
        if (SceneObject.IsActiveInHierarchy != isShown)
        {
            SetActive(isShown);
        }

        OnContainerChanged?.Invoke(this);
    }

    public void Release() => OnReleased?.Invoke(this);

    protected override void Disabled()
    {
        if (_autoRelease)
        {
            Release();
        }
    }
}
