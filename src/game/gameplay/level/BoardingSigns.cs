using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Gameplay.Level;

/// <summary>
/// Says how to take the train's steps, for as long as the mission lies at their other end, the survivor is near them
/// on the floor that the train is on, and no bench's screen is open over them; each only until it has been followed
/// once, since after that the player knows.
/// </summary>
public sealed class BoardingSigns : Component
{
    private const float FadePerSecond = 8;

    /// <summary>Further along than this, the steps are off the screen.</summary>
    private const float NearDistance = 8;

    /// <summary>Above this the survivor is upstairs in a station, and the train's deck is lower.</summary>
    private const float FloorTopY = 2;

    private GameManager _gameManager = null!;
    private UiManager _uiManager = null!;
    private PlayerController? _player;
    private bool _hasSteppedOff;
    private bool _hasBoarded;

    public required TrainTrigger train { get; init; }

    public required CanvasGroup stepOff { get; init; }

    public required CanvasGroup climbAboard { get; init; }

    [Inject]
    public void Construct(GameManager gameManager, UiManager uiManager, DataManager dataManager)
    {
        (_gameManager, _uiManager) = (gameManager, uiManager);
        dataManager.Follow<PlayerController>(PlayerController.ID, value => _player ??= value as PlayerController);
    }

    protected override void FrameStep()
    {
        var (isAshore, isStopDone) = (train.IsTaskActive, _gameManager.LevelMissionCompleted);
        var isShopping = _uiManager.ContainsUiElement<SurvivorUpgradeScreen>()
            || _uiManager.ContainsUiElement<WeaponUpgradeScreen>();
        var isNear = _player.OrNull() is { } player
            && player.Position.Y < FloorTopY
            && MathF.Abs(player.Position.X - stepOff.Transform.Position.X) < NearDistance;

        // Followed: the survivor went the way that the sign said while it was up, and is still by the steps. One put
        // straight into the first stop, while its loading screen was up, has followed nothing.
        _hasSteppedOff |= isAshore && isNear && stepOff.Alpha > 0;
        _hasBoarded |= !isAshore && isNear && climbAboard.Alpha > 0;
        Fade(stepOff, isNear && !isAshore && !isStopDone && !isShopping && !_hasSteppedOff);
        Fade(climbAboard, isNear && isAshore && isStopDone && !_hasBoarded);
    }

    private void Fade(CanvasGroup sign, bool isShown) => sign.Fade(isShown, FadePerSecond * Clock.Unscaled.Delta);
}
