using Whistlestop.App.Assets;
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.UI;

/// <summary>
/// Shows pooled elements in layered containers. An element is named by its exact class: the
/// <c>elementType</c> argument where one is given, else the type argument.
/// </summary>
public sealed class UiManager : IInitializable
{
    private const int DefaultLayerOrder = 1;

    private readonly List<UiContainer> _uiContainers = [];
    private UiConfig _uiConfig = null!;
    private AssetsManager _assetsManager = null!;

    [Inject]
    public void Construct(UiConfig uiConfig, AssetsManager assetsManager) =>
        (_uiConfig, _assetsManager) = (uiConfig, assetsManager);

    public void Initialize()
    {
    }

    public void RegisterUiContainer(UiContainer? newContainer)
    {
        if (newContainer.Exists() && !_uiContainers.Contains(newContainer))
        {
            _uiContainers.Add(newContainer);
        }
    }

    public void UnregisterUiContainer(UiContainer? container)
    {
        if (container.Exists())
        {
            _uiContainers.Remove(container);
        }
    }

    /// <summary>The first container of that order, or failing that the first of any.</summary>
    public UiContainer? GetUiContainer(int layerOrder) =>
        _uiContainers.Find(container => container.LayerOrder == layerOrder) ?? _uiContainers.FirstOrDefault();

    public Task<T> ShowUiElement<T>(Type? elementType = null) where T : UiElement =>
        ShowUiElement<T>(DefaultLayerOrder, elementType);

    /// <summary>The container is chosen when the element has arrived, which may be on a later frame.</summary>
    public async Task<T> ShowUiElement<T>(int layerOrder, Type? elementType = null) where T : UiElement
    {
        var element = await GetElement<T>(elementType);
        return Place(element, GetUiContainer(layerOrder));
    }

    /// <summary>Null, with nothing made, for a container that is not registered.</summary>
    public async Task<T?> ShowUiElement<T>(UiContainer container, Type? elementType = null) where T : UiElement =>
        IsRegistered(container) ? Place(await GetElement<T>(elementType), container) : null;

    public void HideUiElement(UiElement? element) => element.OrNull()?.SetContainer(null);

    // Hiding an element may disable a container inside it, hence the copies of the list.
    public void HideAllUiElements() => _uiContainers.ToList().ForEach(container => container.HideAllElements());

    public void HideAllUiElements<T>(Type? elementType = null) where T : UiElement =>
        _uiContainers.ToList().ForEach(container => container.HideAllElements<T>(elementType));

    public void HideAllUiElements(UiContainer container)
    {
        if (IsRegistered(container))
        {
            container.HideAllElements();
        }
    }

    public void HideAllUiElements<T>(UiContainer container, Type? elementType = null) where T : UiElement
    {
        if (IsRegistered(container))
        {
            container.HideAllElements<T>(elementType);
        }
    }

    public T? GetUiElement<T>(Type? elementType = null) where T : UiElement
    {
        foreach (var container in _uiContainers)
        {
            if (container.GetElement<T>(elementType).OrNull() is { } element)
            {
                return element;
            }
        }

        return null;
    }

    public T? GetUiElement<T>(UiContainer container, Type? elementType = null) where T : UiElement =>
        container.GetElement<T>(elementType);

    public bool ContainsUiElement<T>(Type? elementType = null) where T : UiElement
    {
        foreach (var container in _uiContainers)
        {
            if (container.ContainsElement<T>(elementType))
            {
                return true;
            }
        }

        return false;
    }

    public bool ContainsUiElement<T>(UiContainer container, Type? elementType = null) where T : UiElement =>
        container.ContainsElement<T>(elementType);

    private static T Place<T>(T element, UiContainer? container) where T : UiElement
    {
        if (!container.Exists())
        {
            element.SetContainer(null);
            throw new InvalidOperationException($"There is no container to show {element.Name} in.");
        }

        // An element that went back to the pool by being disabled is still listed here, though no longer a child.
        container.RemoveElement(element);
        container.AddElement(element);
        return element;
    }

    private async Task<T> GetElement<T>(Type? elementType) where T : UiElement
    {
        var contract = _uiConfig.GetUiElementContract<T>(elementType);
        return (contract is null ? null : await _assetsManager.GetAsset<T>(contract))
            ?? throw new InvalidOperationException($"There is no template for {(elementType ?? typeof(T)).Name}.");
    }

    private bool IsRegistered(UiContainer container) => container.Exists() && _uiContainers.Contains(container);
}
