using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>Swings its rectangle left and right, also while the game is paused.</summary>
public sealed class TutorialArrow : Component
{
    private RectTransform _rectTransform = null!;
    private Vector2 _initialPosition;

    /// <summary>Half the swing, in anchored units.</summary>
    public float distance { get; init; } = 20;

    protected override void Created()
    {
        _rectTransform = SceneObject.Get<RectTransform>()!;
        _initialPosition = _rectTransform.AnchoredPosition;
    }

    protected override void FrameStep() =>
        _rectTransform.AnchoredPosition = _initialPosition - Vector2.UnitX * distance * (0.5f + Sway.At(Clock));
}
