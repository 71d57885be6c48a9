using Whistlestop.App.Analytics;
using Whistlestop.App.Assets;
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Flow;

/// <summary>Counts a level's phases, restarts it, moves on to the next, and reports each start and finish.</summary>
public sealed class GameManager : IInitializable
{
    private const string Win = "win";
    private const string Lose = "lose";

    private AssetsManager _assetsManager = null!;
    private LevelsManager _levelsManager = null!;
    private LoadingManager _loadingManager = null!;
    private AnalyticsManager _analyticsManager = null!;
    private int _completeCount;
    private int _levelCount;

    /// <summary>Raised for each of the three phases, not only for the level's own mission.</summary>
    public event Action? OnLevelMissionComplete;

    public event Action? OnShowLevel;

    public event Action? OnLevelEnd;

    public event Action? OnReturn;

    public bool LevelMissionCompleted => _completeCount > 0;

    public bool TrainMissionCompleted => _completeCount > 1;

    public bool TrainDefenceCompleted => _completeCount > 2;

    [Inject]
    public void Construct(
        AssetsManager assetsManager,
        LevelsManager levelsManager,
        LoadingManager loadingManager,
        AnalyticsManager analyticsManager)
    {
        _assetsManager = assetsManager;
        _levelsManager = levelsManager;
        _loadingManager = loadingManager;
        _analyticsManager = analyticsManager;
    }

    public void Initialize()
    {
        _levelCount = 1;
        ReportStart();
    }

    public void CompleteLevel()
    {
        _completeCount++;
        OnLevelMissionComplete?.Invoke();
    }

    public void ShowLevel() => OnShowLevel?.Invoke();

    public void EndLevel() => OnLevelEnd?.Invoke();

    public void ReturnToTrain() => OnReturn?.Invoke();

    /// <summary>Once the level's mission is done it stays done: only the train mission starts over.</summary>
    public async Task RestartLevel()
    {
        ReportFinish(Lose);
        ReportStart();
        if (LevelMissionCompleted)
        {
            _completeCount = 1;
            return;
        }

        await _loadingManager.Reload();
    }

    public async Task NextLevel()
    {
        ReportFinish(Win);
        _completeCount = 0;
        _levelCount++;
        _levelsManager.IncreaseLevel();
        await _loadingManager.Load(_levelsManager.RequireCurrentLevelData().LoadingData, showScreen: false);
        ReportStart();
    }

    // The loop count describes the level looked up last, so both reports read it straight after the name.
    private void ReportStart() => _analyticsManager.StartLevel(
        _levelsManager.CurrentLevel,
        _levelsManager.RequireCurrentLevelData().Name,
        _levelCount,
        _levelsManager.LoopCount);

    private void ReportFinish(string result) => _analyticsManager.FinishLevel(
        _levelsManager.CurrentLevel,
        _levelsManager.RequireCurrentLevelData().Name,
        _levelCount,
        _levelsManager.LoopCount,
        result);
}
