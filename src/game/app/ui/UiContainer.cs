/*
 * Keeps the elements shown in one layer and registers itself with UiManager while enabled. The
 * list follows the elements: each listed one is subscribed to, and when its container changes, by
 * hiding or by moving, the handler drops it. Construct has to run before the component is enabled,
 * since registration uses the manager.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.UI;

/// <summary>One layer of the UI. Elements can be shown in it while it is enabled.</summary>
public class UiContainer : Component
{
    private readonly List<UiElement> _elements = [];
    private UiManager _uiManager = null!;

    public int _layerOrder { get; init; }

    public int LayerOrder => _layerOrder;

    [Inject]
    public void Construct(UiManager uiManager) => _uiManager = uiManager;

    public void AddElement(UiElement element)
    {
        // A listed element is left as it is, so it gets no second subscription and is not shown
        // again.
        if (_elements.Contains(element))
        {
            return;
        }

        // Before subscribing, so that only the container it leaves hears of the move.
        element.SetContainer(this);
        element.OnContainerChanged += OnElementContainerChanged;
        _elements.Add(element);
    }

    public void RemoveElement(UiElement element)
    {
        if (_elements.Remove(element))
        {
            element.OnContainerChanged -= OnElementContainerChanged;
        }
    }

    public T? GetElement<T>(Type? elementType = null) where T : UiElement => Find(elementType ?? typeof(T)) as T;

    public bool ContainsElement<T>(Type? elementType = null) where T : UiElement =>
        Find(elementType ?? typeof(T)) is not null;

    /// <summary>
    /// Works on a copy, because hiding an element removes it from the list through its event.
    /// </summary>
    public void HideAllElements() => Hide([.. _elements]);

    /// <summary>
    /// FindAll also makes a new list; subclasses of the wanted class stay shown.
    /// </summary>
    public void HideAllElements<T>(Type? elementType = null) where T : UiElement =>
        Hide(_elements.FindAll(element => element.GetType() == (elementType ?? typeof(T))));

    protected override void Enabled() => _uiManager.RegisterUiContainer(this);

    protected override void Disabled() => _uiManager.UnregisterUiContainer(this);

    private static void Hide(List<UiElement> elements) => elements.ForEach(element => element.SetContainer(null));

    private UiElement? Find(Type type)
    {
        foreach (var element in _elements)
        {
            if (element.GetType() == type)
            {
                return element;
            }
        }

        return null;
    }

    private void OnElementContainerChanged(UiElement element) => RemoveElement(element);
}
