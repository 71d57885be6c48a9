using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Progression.Screens;

/// <summary>Offers to bring the survivor back on board. Whoever shows it also hides it.</summary>
public sealed class ReturnScreen : AbstractScreen
{
    private GameManager _gameManager = null!;
    private UiManager _uiManager = null!;

    [Inject]
    public void Construct(GameManager gameManager, UiManager uiManager) =>
        (_gameManager, _uiManager) = (gameManager, uiManager);

    public void ReturnOnTrain() => _gameManager.ReturnToTrain();
}
