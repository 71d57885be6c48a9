namespace Whistlestop.Platform.UI;

/// <summary>Lines its children up along one axis. Across it they keep the place that their anchors give them.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int _axis;

    private protected LineLayout(int axis) => _axis = axis;

    public float Spacing { get; init; }

    /// <summary>Whether its own rectangle takes the size of the children and the padding.</summary>
    public bool FitsContent { get; init; }

    private protected override void Arrange(RectTransform own, List<RectTransform> children)
    {
        var content = Vector2.Zero;
        var length = Spacing * Math.Max(children.Count - 1, 0);
        foreach (var child in children)
        {
            content = Vector2.Max(content, child.Size);
            length += child.Size[_axis];
        }

        content[_axis] = length;
        if (FitsContent)
        {
            own.Size = content + Padding.Total;
        }

        var room = Padding.Inset(own.Rect);
        var offset = 0f;
        foreach (var child in children)
        {
            var extent = child.Size[_axis];
            child.PlaceEdge(_axis, _axis == 0 ? room.Min.X + offset : room.Max.Y - offset - extent);
            offset += extent + Spacing;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(axis: 0);

/// <summary>From the top down.</summary>
public sealed class VerticalLayout() : LineLayout(axis: 1);
