/*
 * Hides itself and then ends the level when NextLevel is called. OnDisabled is tied to the screen
 * being disabled, not to that choice, so a listener cannot tell from it that the player chose to
 * leave.
 */
using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Screens;

/// <summary>Offers to let the train leave.</summary>
public sealed class DepartScreen : AbstractScreen
{
    private GameManager _gameManager = null!;
    private UiManager _uiManager = null!;

    public event Action? OnDisabled;

    [Inject]
    public void Construct(GameManager gameManager, UiManager uiManager) =>
        (_gameManager, _uiManager) = (gameManager, uiManager);

    public void NextLevel()
    {
        _uiManager.HideUiElement(this);
        _gameManager.EndLevel();
    }

    protected override void Disabled()
    {
        // Listeners are told before the base class does its own part of the disabling.
        OnDisabled?.Invoke();
        base.Disabled();
    }
}
