using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.UI;

namespace Whistlestop.Gameplay.Attributes;

/// <summary>
/// Fades someone's speech bubble out while they work at a station: its timer or bar stands where the bubble would,
/// and how the work goes matters more than a passing remark. A remark that has not run out shows again once the work
/// stops.
/// </summary>
public sealed class ClearOfWork : Component
{
    private const float FadePerSecond = 8;

    public required IAttributable worker { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    protected override void AfterFrame()
    {
        var isWorking = worker.GetAttribute<DynamicsTag, InteractionAttribute>() is { Value: true };
        canvasGroup.Fade(!isWorking, FadePerSecond * Clock.Unscaled.Delta);
    }
}
