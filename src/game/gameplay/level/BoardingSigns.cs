using Whistlestop.App.Flow;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;

namespace Whistlestop.Gameplay.Level;

/// <summary>Says how to take the train's steps, for as long as the mission lies at their other end.</summary>
public sealed class BoardingSigns : Component
{
    private const float FadePerSecond = 8;

    private GameManager _gameManager = null!;

    public required TrainTrigger train { get; init; }

    public required CanvasGroup stepOff { get; init; }

    public required CanvasGroup climbAboard { get; init; }

    [Inject]
    public void Construct(GameManager gameManager) => _gameManager = gameManager;

    protected override void FrameStep()
    {
        var (isAshore, isStopDone) = (train.IsTaskActive, _gameManager.LevelMissionCompleted);
        Fade(stepOff, !isAshore && !isStopDone);
        Fade(climbAboard, isAshore && isStopDone);
    }

    private void Fade(CanvasGroup sign, bool isShown) =>
        sign.Alpha = Maths.Clamp01(sign.Alpha + (isShown ? 1 : -1) * FadePerSecond * Clock.Unscaled.Delta);
}
