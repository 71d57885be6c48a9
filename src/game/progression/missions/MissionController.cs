using Whistlestop.App.Assets;
using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Screens;
using MissionStep = Whistlestop.Progression.Missions.Steps.Task;

namespace Whistlestop.Progression.Missions;

/// <summary>Runs a mission from its first step each time it is enabled, and switches off after the last.</summary>
public sealed class MissionController : Component
{
    private const int PanelLayer = 6;

    /// <summary>Long enough for a body to fall and a hit flash to pass.</summary>
    private const int SettlingMilliseconds = 1200;

    private readonly DynamicsTag _tag = new();
    private UiManager _uiManager = null!;
    private AssetsManager _assetsManager = null!;
    private GameManager _gameManager = null!;
    private PlayerController? _player;
    private MissionTaskScreen? _missionTaskScreen;
    private int _taskIndex;
    private bool _isFirstLevel;
    private bool _isTutorialPassed;

    /// <summary>Rises whenever a step is left, so that what was still waiting for that step can tell.</summary>
    private int _stepsLeft;

    /// <summary>The task arrow of a level's mission also brings the level into view.</summary>
    public bool isTrainMission { get; init; }

    public required MissionStep[] _tasks { get; init; }

    /// <summary>The step that advances the level's phase when it starts, as the last step does when it ends.</summary>
    public MissionData? completeTask { get; init; }

    public required ObjectInstantiateContract<TaskArrowUI> taskArrowContract { get; init; }

    public MissionStep CurrentTask => _tasks[_taskIndex];

    private IEnumerable<ITaskGoal> Goals => CurrentTask.PresentGoals;

    [Inject]
    public void Inject(
        DataManager dataManager,
        UiManager uiManager,
        AssetsManager assetsManager,
        GameManager gameManager,
        LevelsManager levelsManager)
    {
        dataManager.Follow<PlayerController>(PlayerController.ID, OnPlayerReceiveHandler);
        (_uiManager, _assetsManager, _gameManager) = (uiManager, assetsManager, gameManager);
        _isFirstLevel = levelsManager.CurrentLevel == 1;
    }

    protected override void Enabled()
    {
        _taskIndex = 0;
        InitializeTask();
    }

    protected override void Disabled() => Unsubscribe();

    private void InitializeTask()
    {
        if (!CheckCurrentTask())
        {
            return;
        }

        var isDesignated = ReferenceEquals(completeTask, CurrentTask.data);
        Tasks.Forget(Subscribe());
        if (isDesignated)
        {
            _gameManager.CompleteLevel();
        }
    }

    /// <summary>False when the step is finished, in which case the next one is on its way.</summary>
    private bool CheckCurrentTask()
    {
        if (Goals.Any(goal => goal.IsTaskActive))
        {
            return true;
        }

        Tasks.Forget(NextTask());
        return false;
    }

    private void OnTaskComplete()
    {
        // Goals that go away with the mission, or with their scene, have not been achieved.
        if (SceneObject.IsActiveInHierarchy && !Goals.Any(goal => goal is Component { IsUnloading: true }))
        {
            CheckCurrentTask();
        }
    }

    private async Task Subscribe()
    {
        var (task, stepsLeft) = (CurrentTask, _stepsLeft);
        foreach (var goal in Goals)
        {
            goal.OnTaskComplete += OnTaskComplete;
        }

        if (_player.Exists())
        {
            AttributeCopy.All(task.data, _player, into: _tag);
        }

        if (task.data.Static<BoolAttribute>() is { Value: true })
        {
            Tasks.Forget(_taskIndex == 0 || isTrainMission ? ShowTaskArrow() : ShowTaskArrowOnceSettled(stepsLeft));
        }

        var panel = await _uiManager.ShowUiElement<MissionTaskScreen>(PanelLayer);
        if (stepsLeft != _stepsLeft)
        {
            _uiManager.HideUiElement(panel);
            return;
        }

        _missionTaskScreen = panel;
        Tasks.Forget(panel.Initialize(task));
        panel.OnButtonClick += OnUIButtonTap;
    }

    private void Unsubscribe()
    {
        _stepsLeft++;
        foreach (var goal in Goals)
        {
            goal.OnTaskComplete -= OnTaskComplete;
        }

        // Once hidden, the panel belongs to the pool and may be showing another mission.
        if (_missionTaskScreen is { } panel)
        {
            _missionTaskScreen = null;
            _uiManager.HideUiElement(panel);
            panel.OnButtonClick -= OnUIButtonTap;
        }
    }

    private async Task NextTask()
    {
        Unsubscribe();
        if (_taskIndex + 1 >= _tasks.Length)
        {
            SceneObject.SetActive(false);
            _gameManager.CompleteLevel();
            return;
        }

        var stepsLeft = _stepsLeft;
        await Tasks.NextPhysicsStep();
        if (stepsLeft == _stepsLeft)
        {
            _taskIndex++;
            InitializeTask();
        }
    }

    private void OnUIButtonTap() => Tasks.Forget(ShowTaskArrow());

    /// <summary>
    /// In a stop, the step before often ends with a blow, and the arrow pauses the game: at once, it would hold the
    /// raider that fell to it standing bleached by its hit flash. A stop's first step points at once, and so does
    /// each of the train's, which follow boarding and buying, and may ask to stand at a bench whose screen is opened
    /// in the meantime.
    /// </summary>
    private async Task ShowTaskArrowOnceSettled(int stepsLeft)
    {
        await Tasks.Delay(SettlingMilliseconds);
        if (stepsLeft == _stepsLeft)
        {
            await ShowTaskArrow();
        }
    }

    private async Task ShowTaskArrow()
    {
        if (Goals.FirstOrDefault(goal => goal.IsTaskActive && goal.MarkerPosition.Exists()) is not { } target)
        {
            return;
        }

        if (!isTrainMission)
        {
            _gameManager.ShowLevel();
        }

        if (await _assetsManager.GetAsset<TaskArrowUI>(taskArrowContract) is not { } arrow)
        {
            return;
        }

        arrow.MoveTo(target.MarkerPosition);
        if (!_isTutorialPassed && _isFirstLevel && _taskIndex == 0)
        {
            _isTutorialPassed = true;
            arrow.OnReleased += OnTaskArrowReleased;
        }
    }

    private void OnTaskArrowReleased(IAssetInstance taskArrow)
    {
        taskArrow.OnReleased -= OnTaskArrowReleased;
        if (!IsUnloading)
        {
            Tasks.Forget(_uiManager.ShowUiElement<MoveTutorialScreen>());
        }
    }

    private void OnPlayerReceiveHandler(EngineObject? value) => _player = _player.OrNull() ?? value as PlayerController;
}
