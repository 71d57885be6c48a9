using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Progression.Upgrades;

/// <summary>Shows the wagons that are built, and offers the next in a panel that follows the train.</summary>
public sealed class TrainUpgradeLevelHandler : UpgradeLevelHandler
{
    private const int PanelLayer = 5;

    /// <summary>Wagons go on sale when this level's mission is done.</summary>
    private const int FirstLevelOnSale = 2;

    private UiManager _uiManager = null!;
    private LevelsManager _levelsManager = null!;
    private GameManager _gameManager = null!;
    private BuildWagonUI? _buildUIElement;
    private bool _locked;

    // After the camera has moved, or the panel would trail it by a frame.
    protected override int ExecutionOrder => 5000;

    [Inject]
    public void Construct(UiManager uiManager, LevelsManager levelsManager, GameManager gameManager) =>
        (_uiManager, _levelsManager, _gameManager) = (uiManager, levelsManager, gameManager);

    public async Task ShowBuildUI(UpgradeData upgradeData)
    {
        HideBuildUI();
        if (_locked)
        {
            return;
        }

        _locked = true;
        await Tasks.Until(IsOnSale);
        _locked = false;

        var panel = await _uiManager.ShowUiElement<BuildWagonUI>(PanelLayer);

        // While the panel was on its way, another may have come or the handler may have been switched off.
        HideBuildUI();
        _buildUIElement = panel;
        panel.OnBuildSucceed += OnBuildSucceed;
        panel.Initialize(upgradeID, upgradeData);
        if (!IsLive)
        {
            HideBuildUI();
        }
    }

    public void HideBuildUI()
    {
        if (_buildUIElement is { } panel)
        {
            _buildUIElement = null;
            panel.OnBuildSucceed -= OnBuildSucceed;
            _uiManager.HideUiElement(panel);
        }
    }

    protected override void AfterFrame()
    {
        if (_buildUIElement.Exists() && WorldPoint.Exists())
        {
            _buildUIElement.UpdatePosition(WorldPoint.Position);
        }
    }

    protected override void Disabled()
    {
        base.Disabled();
        HideBuildUI();
    }

    protected override void UpdateData(UpgradeData? upgradeData, bool isLast)
    {
        if (isLast || upgradeData is null)
        {
            HideBuildUI();
        }
        else
        {
            Tasks.Forget(ShowBuildUI(upgradeData));
        }
    }

    private void OnBuildSucceed(BuildWagonUI obj) => obj.OnBuildSucceed -= OnBuildSucceed;

    private bool IsOnSale() => _levelsManager.CurrentLevel > FirstLevelOnSale
        || (_levelsManager.CurrentLevel == FirstLevelOnSale && _gameManager.LevelMissionCompleted);
}
