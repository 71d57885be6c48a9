using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Gameplay.Level;

/// <summary>
/// Says how to take the train's steps, for as long as the mission lies at their other end and no bench's screen is
/// open over them.
/// </summary>
public sealed class BoardingSigns : Component
{
    private const float FadePerSecond = 8;

    private GameManager _gameManager = null!;
    private UiManager _uiManager = null!;

    public required TrainTrigger train { get; init; }

    public required CanvasGroup stepOff { get; init; }

    public required CanvasGroup climbAboard { get; init; }

    [Inject]
    public void Construct(GameManager gameManager, UiManager uiManager) =>
        (_gameManager, _uiManager) = (gameManager, uiManager);

    protected override void FrameStep()
    {
        var (isAshore, isStopDone) = (train.IsTaskActive, _gameManager.LevelMissionCompleted);
        var isShopping = _uiManager.ContainsUiElement<SurvivorUpgradeScreen>()
            || _uiManager.ContainsUiElement<WeaponUpgradeScreen>();
        Fade(stepOff, !isAshore && !isStopDone && !isShopping);
        Fade(climbAboard, isAshore && isStopDone);
    }

    private void Fade(CanvasGroup sign, bool isShown) =>
        sign.Alpha = Maths.Clamp01(sign.Alpha + (isShown ? 1 : -1) * FadePerSecond * Clock.Unscaled.Delta);
}
