/*
 * Lets SelectablesHandler follow a group's selection through events and deselect the previous
 * element.
 */
namespace Whistlestop.Foundation;

public interface ISelectable
{
    event Action<ISelectable>? OnSelected;

    event Action<ISelectable>? OnDeselected;

    bool IsSelected { get; }

    void Select();

    void Deselect();
}
