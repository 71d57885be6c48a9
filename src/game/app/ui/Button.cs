using Whistlestop.Foundation;

namespace Whistlestop.App.UI;

/// <summary>An element that can be the selected one of a group.</summary>
public sealed class Button : UiElement, ISelectable
{
    public event Action<ISelectable>? OnSelected;

    public event Action<ISelectable>? OnDeselected;

    public SceneObject? _selectedStateObject { get; init; }

    public bool _isSelected { get; init; }

    /// <summary>Whether it starts out selected; selecting it later does not change this.</summary>
    public bool IsSelected => _isSelected;

    public void Select()
    {
        _selectedStateObject.OrNull()?.SetActive(true);
        Log.Debug("ButtonSelect");
        OnSelected?.Invoke(this);
    }

    public void Deselect()
    {
        _selectedStateObject.OrNull()?.SetActive(false);
        OnDeselected?.Invoke(this);
    }
}
