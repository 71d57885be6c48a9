using Whistlestop.App.Flow;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;

namespace Whistlestop.Progression.Hud;

/// <summary>Dips the picture between a won wave and the next stop, so that the landscape changes unseen.</summary>
public sealed class Curtain : Component
{
    /// <summary>Just short of the pause after a victory.</summary>
    private const float ClosingSeconds = 0.95f;
    private const float OpeningSeconds = 0.6f;

    private GameManager _gameManager = null!;
    private float _closed;

    public required CanvasGroup canvasGroup { get; init; }

    [Inject]
    public void Construct(GameManager gameManager) => _gameManager = gameManager;

    protected override void FrameStep()
    {
        var seconds = _gameManager.TrainDefenceCompleted ? ClosingSeconds : -OpeningSeconds;
        _closed = Maths.Clamp01(_closed + Clock.Unscaled.Delta / seconds);

        // Slow at first, while the last raider is still falling.
        canvasGroup.Alpha = _closed * _closed * _closed;
    }
}
