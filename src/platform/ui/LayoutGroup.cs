namespace Whistlestop.Platform.UI;

/// <summary>
/// Places the rectangles of its active children: at once when it is enabled, and before the frame is drawn when one
/// of them has come, gone or changed size. In between they are free to move.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> _children = [];
    private bool _isRebuildDue;

    public Padding Padding { get; init; }

    protected override void Enabled()
    {
        Rebuild();

        // Children that are enabled after it may yet take the size of their content.
        RequestRebuild();
    }

    internal void RequestRebuild()
    {
        if (IsLive && !_isRebuildDue)
        {
            _isRebuildDue = true;
            Engine.Ui.Schedule(this);
        }
    }

    internal void RebuildAsRequested()
    {
        _isRebuildDue = false;
        if (IsLive)
        {
            Rebuild();
        }
    }

    private protected abstract void Arrange(RectTransform own, List<RectTransform> children);

    private void Rebuild()
    {
        if (SceneObject.Get<RectTransform>() is not { } own)
        {
            return;
        }

        foreach (var child in SceneObject.ChildSpan)
        {
            if (child.IsActiveInHierarchy && child.Get<RectTransform>() is { } rect)
            {
                _children.Add(rect);
            }
        }

        Arrange(own, _children);
        _children.Clear();
    }
}
