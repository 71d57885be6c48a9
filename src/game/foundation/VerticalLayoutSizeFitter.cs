/*
 * Sets a vertical layout's height to the sum of its content and padding; the width stays.
 */
using Whistlestop.Platform.UI;

namespace Whistlestop.Foundation;

public sealed class VerticalLayoutSizeFitter : Component
{
    public required VerticalLayout _layoutGroup { get; init; }

    public required RectTransform _layoutTransform { get; init; }

    public void FitToContent()
    {
        // Leaves out the layout's own rect. Two rects of 40 with spacing 10 add up to 100.
        var content = _layoutTransform.SceneObject.GetAllInChildren<RectTransform>()
            .Where(rect => rect != _layoutTransform)
            .Sum(rect => rect.Size.Y + _layoutGroup.Spacing);
        var padding = _layoutGroup.Padding;
        _layoutTransform.SizeDelta = _layoutTransform.SizeDelta with { Y = content + padding.Top + padding.Bottom };
    }
}
