/*
 * Derives a column count from the constraint, then sizes each child and places it by its index,
 * inside the padding.
 */
namespace Whistlestop.Platform.UI;

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}

/// <summary>Gives its children equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; init; } = new(100);

    public Vector2 Spacing { get; init; }

    public GridConstraint Constraint { get; init; }

    public int ConstraintCount { get; init; } = 2;

    private protected override void Arrange(RectTransform own, List<RectTransform> children)
    {
        var room = Padding.Inset(own.Rect);
        var pitch = CellSize + Spacing;
        // Fixed rows round up: 7 children in 3 rows give (7 + 2) / 3 = 3 columns. The flexible
        // count adds one spacing because none follows the last column: 320 wide, with cells of 100
        // and spacing of 10, gives 330 / 110 = 3.
        var columns = Constraint switch
        {
            GridConstraint.FixedColumns => ConstraintCount,
            GridConstraint.FixedRows => (children.Count + ConstraintCount - 1) / ConstraintCount,
            _ => (int)((room.Size.X + Spacing.X) / pitch.X),
        };

        for (var i = 0; i < children.Count; i++)
        {
            // At least one column, or a room narrower than a cell would divide by zero.
            var (row, column) = Math.DivRem(i, Math.Max(columns, 1));
            children[i].Size = CellSize;
            children[i].PlaceEdge(0, room.Min.X + column * pitch.X);
            children[i].PlaceEdge(1, room.Max.Y - row * pitch.Y - CellSize.Y);
        }
    }
}
