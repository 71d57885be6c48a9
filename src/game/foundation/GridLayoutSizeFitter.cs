/*
 * Sizes a grid's rect for a number of elements along the axis in which it grows, leaving the other
 * as it is.
 */
using Whistlestop.Platform.UI;

namespace Whistlestop.Foundation;

public sealed class GridLayoutSizeFitter : Component
{
    public required GridLayout _gridLayout { get; init; }

    public required RectTransform _gridTransform { get; init; }

    public void FitToContent(int elementsCount)
    {
        if (elementsCount < 0)
        {
            return;
        }

        // Seven elements at three to a line make 7 / 3 = 2.33, rounded up to 3 lines; the cast
        // avoids integer division.
        var lines = MathF.Ceiling((float)elementsCount / _gridLayout.ConstraintCount);
        var content = lines * (_gridLayout.CellSize + _gridLayout.Spacing);
        var padding = _gridLayout.Padding;
        var size = _gridTransform.SizeDelta;
        // Fixed rows grow in width, fixed columns in height.
        _gridTransform.SizeDelta = _gridLayout.Constraint switch
        {
            GridConstraint.FixedRows => size with { X = content.X + padding.Left + padding.Right },
            GridConstraint.FixedColumns => size with { Y = content.Y + padding.Top + padding.Bottom },
            _ => throw new ArgumentOutOfRangeException(nameof(_gridLayout), "A flexible grid has no size to fit."),
        };
    }
}
