namespace Whistlestop.Platform.UI;

/// <summary>
/// A rectangle hung from anchors in its parent's, with y up. It drives its object's position; with no rectangle or
/// screen canvas right above it, it only gives the object a size.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private LayoutGroup? _layout;

    /// <summary>As a share of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin { get; init; } = Middle;

    public Vector2 AnchorMax { get; init; } = Middle;

    /// <summary>Where the object's origin lies, as a share of this rectangle.</summary>
    public Vector2 Pivot { get; init; } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            Place();
        }
    }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (value != _sizeDelta)
            {
                _sizeDelta = value;
                Resized();
            }
        }
    }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? _sizeDelta : (Frame?.Size ?? default) * (AnchorMax - AnchorMin) + _sizeDelta;
        set => SizeDelta += value - Size;
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>On a screen canvas, world space is screen pixels.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            LocalPosition = Transform.LocalPosition;
        }
    }

    public Vector3 LocalPosition
    {
        get => Transform.LocalPosition;
        set
        {
            Transform.LocalPosition = value;
            _anchoredPosition = value.AsVector2() - AnchorPointIn(Frame ?? default);
        }
    }

    /// <summary>The middle of the rectangle, in world space.</summary>
    public Vector3 Center => Vector3.Transform(new Vector3(Rect.At(Middle), 0), Transform.LocalToWorld);

    // There is no object yet while an initialiser sets the properties.
    private Rect? Frame => SceneObject?.Parent switch
    {
        null => null,
        var parent when parent.Get<RectTransform>() is { } rect => rect.Rect,
        var parent when parent.Get<Canvas>() is { Space: CanvasSpace.Screen } => new Rect(default, Screen.Size),
        _ => null,
    };

    protected override void Enabled() => Settle();

    protected override void HierarchyChanged() => Settle();

    protected override void Disabled() => _layout?.RequestRebuild();

    /// <summary>Moves it along one axis, so that its lower edge is at a coordinate of the parent's space.</summary>
    internal void PlaceEdge(int axis, float coordinate)
    {
        var position = _anchoredPosition;
        position[axis] = coordinate - Rect.Min[axis] - AnchorPointIn(Frame ?? default)[axis];
        AnchoredPosition = position;
    }

    private Vector2 AnchorPointIn(Rect frame) => frame.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Settle()
    {
        _layout?.RequestRebuild();
        _layout = SceneObject.Parent?.Get<LayoutGroup>();
        _layout?.RequestRebuild();
        Place();
    }

    private void Place()
    {
        if (Frame is { } frame)
        {
            Transform.LocalPosition = new Vector3(AnchorPointIn(frame) + _anchoredPosition, Transform.LocalPosition.Z);
        }
    }

    private void Resized()
    {
        if (SceneObject is null)
        {
            return;
        }

        _layout?.RequestRebuild();
        foreach (var child in SceneObject.ChildSpan)
        {
            if (child.Get<RectTransform>() is { } rect)
            {
                rect.Place();
                if (rect.AnchorMin != rect.AnchorMax)
                {
                    rect.Resized();
                }
            }
        }
    }
}
