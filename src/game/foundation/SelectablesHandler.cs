/*
 * Listens to OnSelected of the group while enabled and remembers the element that raised it last,
 * so that the next selection can deselect it. It does not select anything itself.
 */
namespace Whistlestop.Foundation;

/// <summary>Deselects the element selected last whenever one of the group is selected.</summary>
public sealed class SelectablesHandler : Component
{
    private ISelectable? _currentSelectable;

    public ISelectable[] _selectables { get; init; } = [];

    protected override void Enabled()
    {
        foreach (var selectable in _selectables)
        {
            // If several start out selected, the last in the array is remembered.
            if (selectable.IsSelected)
            {
                _currentSelectable = selectable;
            }

            selectable.OnSelected += OnSelectedHandler;
        }
    }

    protected override void Disabled()
    {
        foreach (var selectable in _selectables)
        {
            selectable.OnSelected -= OnSelectedHandler;
        }
    }

    private void OnSelectedHandler(ISelectable element)
    {
        _currentSelectable?.Deselect();
        _currentSelectable = element;
    }
}
