using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

public sealed class ProgressUI : Component
{
    private const float FadePerSecond = 8;

    public required Image fillImage { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>
    /// The bar itself, inside <see cref="canvasGroup"/>. It stays hidden while there is no progress to show, and fades
    /// in with the first, so that an empty bar is never seen.
    /// </summary>
    public CanvasGroup? barGroup { get; init; }

    public CanvasGroup CanvasGroup => canvasGroup;

    /// <param name="value">From 0 to 1.</param>
    public void SetProgress(float value) => fillImage.FillAmount = value;

    protected override void FrameStep()
    {
        if (barGroup is null)
        {
            return;
        }

        if (fillImage.FillAmount > 0)
        {
            barGroup.Fade(isShown: true, FadePerSecond * Clock.Unscaled.Delta);
        }
        else
        {
            barGroup.Alpha = 0;
        }
    }
}
