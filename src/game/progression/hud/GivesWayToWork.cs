using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>
/// Hides a speech bubble while it would cover the timer or the bar of work being done at a station: how the work goes
/// matters more than a passing remark. It goes at once, as half faded over the work the two would read as one muddle,
/// and a remark that has not run out fades back in once nothing asks.
/// </summary>
public sealed class GivesWayToWork : Component
{
    private const float FadePerSecond = 8;

    private long _askedFrame = -2;

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>Asked every frame by the widget that it would cover, for as long as it would.</summary>
    public void MakeWay() => _askedFrame = Clock.Frame;

    // Whether the widget asks before or after this step in a frame, it has asked in this frame or the one before.
    protected override void AfterFrame()
    {
        if (Clock.Frame - _askedFrame > 1)
        {
            canvasGroup.Fade(isShown: true, FadePerSecond * Clock.Unscaled.Delta);
        }
        else
        {
            canvasGroup.Alpha = 0;
        }
    }
}
