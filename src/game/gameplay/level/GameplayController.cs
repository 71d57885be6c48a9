using Whistlestop.App.Flow;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Injection;
using Whistlestop.Progression.Missions;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Gameplay.Level;

/// <summary>
/// Runs a level from its finished mission through departure and wave to the next, and the player's deaths.
/// </summary>
public sealed class GameplayController : Component
{
    public const string ID = "GameplayController";

    private const int VictoryMilliseconds = 1000;
    private const int DefeatMilliseconds = 3000;

    private static readonly Vector3 TriggersDuringWave = new(0, 1.3f, 0);

    private readonly List<TrainSpawnPoint> _spawnPointsList = [];
    private GameManager _gameManger = null!;
    private UpgradeManager _upgradeManager = null!;
    private LevelsManager _levelsManager = null!;
    private PlayerController _player = null!;

    /// <summary>A victory or a defeat is being played out. Whichever came first decides.</summary>
    private bool _isOutcomeDecided;

    /// <summary>Bought, in this order, at the end of every level.</summary>
    public IReadOnlyList<string> levelUpgrades { get; init; } = [];

    public required TrainEnemySpawner enemySpawner { get; init; }

    /// <summary>Inactive during the wave.</summary>
    public IReadOnlyList<SceneObject> explorationObjects { get; init; } = [];

    public required SceneObject levelTriggers { get; init; }

    /// <summary>Inside the train's volume, which heals whoever is put there.</summary>
    public required Transform playerSpawnPoint { get; init; }

    public required MissionController basicMissionController { get; init; }

    public Dictionary<int, MissionController> levelsOverrideMissionControllers { get; init; } = [];

    public required TaskGoal departTaskGoal { get; init; }

    public required TaskGoal killTaskGoal { get; init; }

    public required BackgroundController background { get; init; }

    [Inject]
    public void Construct(
        DataManager dataManager, GameManager gameManager, UpgradeManager upgradeManager, LevelsManager levelsManager)
    {
        dataManager.Follow<PlayerController>(PlayerController.ID, OnPlayerReceiveHandler);
        (_gameManger, _upgradeManager, _levelsManager) = (gameManager, upgradeManager, levelsManager);
    }

    public void AddSpawnPoint(TrainSpawnPoint value) => _spawnPointsList.Add(value);

    public void RemoveSpawnPoint(TrainSpawnPoint value) => _spawnPointsList.Remove(value);

    protected override void Enabled()
    {
        _gameManger.OnLevelEnd += OnLevelEnd;
        _gameManger.OnReturn += OnReturn;
        _gameManger.OnLevelMissionComplete += OnLevelMissionComplete;
        enemySpawner.OnAllEnemiesDead += OnAllEnemiesDead;
    }

    protected override void Disabled()
    {
        _gameManger.OnLevelEnd -= OnLevelEnd;
        _gameManger.OnReturn -= OnReturn;
        _gameManger.OnLevelMissionComplete -= OnLevelMissionComplete;
        enemySpawner.OnAllEnemiesDead -= OnAllEnemiesDead;
    }

    private void OnPlayerReceiveHandler(EngineObject? value)
    {
        if (!_player.Exists() && value is PlayerController player)
        {
            _player = player;
            player.OnDeath += OnPlayerDeath;
        }
    }

    private void OnLevelMissionComplete()
    {
        if (!_gameManger.LevelMissionCompleted || _gameManger.TrainMissionCompleted)
        {
            return;
        }

        departTaskGoal.SceneObject.SetActive(true);
        killTaskGoal.SceneObject.SetActive(true);
        levelsOverrideMissionControllers.GetValueOrDefault(_levelsManager.CurrentLevel, basicMissionController)
            .SceneObject.SetActive(true);
    }

    private void OnReturn()
    {
        // The button is still up over a dead player, whose respawn is already on its way.
        if (!_isOutcomeDecided)
        {
            PutPlayerBack();
        }
    }

    private void OnLevelEnd()
    {
        // A dead player cannot depart. The train mission starts over after the respawn, and offers it again.
        if (_isOutcomeDecided)
        {
            return;
        }

        killTaskGoal.SceneObject.SetActive(true);
        departTaskGoal.SceneObject.SetActive(false);
        HealPlayer();

        // The player may have stepped into the doorway in this very frame, and the steps are about to go.
        _player.Transform.Position = _player.Position with { Z = playerSpawnPoint.Position.Z };
        SetExploration(false);
        enemySpawner.StartSpawn(_player, _spawnPointsList);
        background.Move();
    }

    private void OnAllEnemiesDead() => Tasks.Forget(Decide(LevelEnd));

    private void OnPlayerDeath() => Tasks.Forget(Decide(Restart));

    private async Task Decide(Func<Task> outcome)
    {
        if (_isOutcomeDecided)
        {
            return;
        }

        _isOutcomeDecided = true;
        try
        {
            await outcome();
        }
        finally
        {
            _isOutcomeDecided = false;
        }
    }

    private async Task LevelEnd()
    {
        killTaskGoal.SceneObject.SetActive(false);
        background.Stop();
        await Tasks.Delay(VictoryMilliseconds);

        // A player who fell just after the last enemy has won, but healing alone would not get them walking again.
        if (!_player.IsAlive)
        {
            PutPlayerBack();
        }

        HealPlayer();
        SetExploration(true);
        foreach (var key in levelUpgrades)
        {
            _upgradeManager.TryUpgrade(key);
        }

        // A body would otherwise ride into the next stop, and hang in the air while its arrow holds the game still.
        enemySpawner.DestroyAll();
        await _gameManger.NextLevel();
    }

    private async Task Restart()
    {
        background.Stop();
        await Tasks.Delay(DefeatMilliseconds);

        TakePlayerToSpawnPoint();
        await Tasks.NextFrame();
        _player.SceneObject.SetActive(true);

        enemySpawner.DestroyAll();
        await _gameManger.RestartLevel();
        ReloadTrainMission();
        SetExploration(true);
    }

    private void ReloadTrainMission()
    {
        foreach (var mission in levelsOverrideMissionControllers.Values.Append(basicMissionController))
        {
            mission.SceneObject.SetActive(false);
        }

        OnLevelMissionComplete();
    }

    private void SetExploration(bool value)
    {
        levelTriggers.Transform.LocalPosition = value ? Vector3.Zero : TriggersDuringWave;
        foreach (var explorationObject in explorationObjects)
        {
            explorationObject.SetActive(value);
        }
    }

    private void PutPlayerBack()
    {
        TakePlayerToSpawnPoint();
        _player.SceneObject.SetActive(true);
    }

    private void TakePlayerToSpawnPoint()
    {
        _player.SceneObject.SetActive(false);
        _player.Transform.Position = playerSpawnPoint.Position;
    }

    private void HealPlayer() => _player.Parameter<HealthAttribute>().Heal(1);
}

public sealed class GameplayControllerProvider : DataProvider<GameplayController>;
