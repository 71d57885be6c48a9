using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

public sealed class ProgressUI : Component
{
    public required Image fillImage { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public CanvasGroup CanvasGroup => canvasGroup;

    /// <param name="value">From 0 to 1.</param>
    public void SetProgress(float value) => fillImage.FillAmount = value;
}
