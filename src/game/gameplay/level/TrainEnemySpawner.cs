using Whistlestop.App.Flow;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Gameplay.Level;

/// <param name="cullDown">Seconds before each spawn, the first one too.</param>
/// <param name="enemiesCount">At least 1.</param>
/// <param name="fatCount">How many of them are the heavy kind.</param>
public readonly record struct SpawnParams(float cullDown, int enemiesCount, int fatCount);

/// <summary>The wave that boards the train as it leaves.</summary>
public sealed class TrainEnemySpawner : Component
{
    private const int HeavyTemplate = 2;

    /// <summary>Units along the train within which a raider vaulting in would land in the player.</summary>
    private const float LandingClearance = 1;

    private readonly List<int> _fatEnemySpawnIndexes = [];
    private readonly List<EnemyController> _enemiesList = [];

    // The wave's dead, whose bodies lie in the wagon until they are cleared away.
    private readonly List<EnemyController> _fallen = [];

    // The windows switched off while the player or a raider of the wave stands by them, which leaves them out of the
    // list the wave draws from.
    private readonly List<TrainSpawnPoint> _shutWindows = [];

    // The next wave's kinds, and its raiders made ahead and kept switched off, in the order that they board. Made one
    // a frame while the train stands, a wave costs the fight nothing to build.
    private readonly List<int> _plannedKinds = [];
    private readonly Queue<EnemyController> _ready = [];
    private int _plannedLevel;
    private int _beatenLevel;
    private bool _isSpawning;
    private IReadOnlyList<TrainSpawnPoint> _spawnPointsList = [];
    private LevelsManager _levelsManager = null!;
    private PlayerController _player = null!;
    private int _enemiesCount;
    private int _totalCount;
    private int _deathCount;

    public event Action? OnAllEnemiesDead;

    /// <summary>Two ordinary kinds, then the heavy one.</summary>
    public required IReadOnlyList<Template<EnemyController>> enemyTemplates { get; init; }

    /// <summary>By level. A level without an entry gets the last one.</summary>
    public required OrderedDictionary<int, SpawnParams> levelsSpawnParams { get; init; }

    [Inject]
    public void Construct(LevelsManager levelsManager) => _levelsManager = levelsManager;

    /// <param name="spawnPointsList">Read anew at each spawn, so it may change during the wave.</param>
    public void StartSpawn(PlayerController player, IReadOnlyList<TrainSpawnPoint> spawnPointsList)
    {
        (_player, _spawnPointsList, _isSpawning) = (player, spawnPointsList, true);
        Routines.Start(nameof(Spawn), Spawn());
    }

    /// <summary>Calls the wave off, or clears a finished one away. Its enemies and its bodies vanish.</summary>
    public void DestroyAll()
    {
        Routines.Stop(nameof(Spawn));
        foreach (var enemy in _enemiesList.Concat(_fallen))
        {
            enemy.OrNull()?.SceneObject.Destroy();
        }

        _fallen.Clear();

        // The wave that starts over is planned anew.
        ForgetPlan();
        EndWave();
    }

    protected override void FrameStep()
    {
        if (_isSpawning)
        {
            ShutTakenWindows();
            return;
        }

        // Nothing is made during a wave, nor between its end and the next level.
        if (_levelsManager.CurrentLevel == _beatenLevel)
        {
            return;
        }

        PlanForThisLevel();
        if (_ready.Count < _plannedKinds.Count)
        {
            var enemy = Engine.Scenes.Instantiate(enemyTemplates[_plannedKinds[_ready.Count]], Transform);
            enemy.SceneObject.SetActive(false);
            _ready.Enqueue(enemy);
        }
    }

    /// <summary>
    /// A raider lands where it hung, so one that came in at the window where the player stands would land in him, and
    /// one that came in where another hangs, or has just landed, would hang and land in it: two brutes so drawn read as
    /// one figure. Those windows are off while they are taken, but never the last one listed: the wave must still come
    /// in to be beaten.
    /// </summary>
    private void ShutTakenWindows()
    {
        var breadth = _ready.TryPeek(out var next) && next.Exists() ? next.breadth : 0;
        for (var i = _shutWindows.Count - 1; i >= 0; i--)
        {
            if (_shutWindows[i].OrNull() is not { } window || !IsTaken(window, breadth))
            {
                Reopen(i);
            }
        }

        // A point that is switched off leaves the list at once.
        for (var i = _spawnPointsList.Count - 1; i >= 0 && _spawnPointsList.Count > 1; i--)
        {
            var point = _spawnPointsList[i];
            if (IsTaken(point, breadth))
            {
                point.IsEnabled = false;
                _shutWindows.Add(point);
            }
        }
    }

    /// <param name="breadth">
    /// Of the raider to board next; 0 when it is not made yet, and taken as broad as the other.
    /// </param>
    private bool IsTaken(TrainSpawnPoint point, float breadth)
    {
        var x = point.Position.X;
        if (MathF.Abs(x - _player.Position.X) < LandingClearance)
        {
            return true;
        }

        // Every living raider of the wave counts, hanging or landed: one that has walked on from where it landed no
        // longer stands in the way, and one that walks past a window keeps it shut for as long as it is by.
        foreach (var raider in _enemiesList)
        {
            var clearance = Crowd.Clearance(raider.breadth, breadth > 0 ? breadth : raider.breadth);
            if (MathF.Abs(x - raider.Position.X) < clearance)
            {
                return true;
            }
        }

        return false;
    }

    private void Reopen(int index)
    {
        _shutWindows[index].OrNull()?.IsEnabled = true;
        _shutWindows.RemoveAt(index);
    }

    private void EndWave()
    {
        _isSpawning = false;
        for (var i = _shutWindows.Count - 1; i >= 0; i--)
        {
            Reopen(i);
        }
    }

    private SpawnParams WaveOf(int level) =>
        levelsSpawnParams.TryGetValue(level, out var wave) ? wave : levelsSpawnParams.Values.Last();

    private void Plan(SpawnParams wave)
    {
        _fatEnemySpawnIndexes.Clear();
        for (var k = 1; k <= wave.fatCount; k++)
        {
            _fatEnemySpawnIndexes.Add(wave.enemiesCount / (wave.fatCount + 1) * k);
        }

        for (var i = 0; i < wave.enemiesCount; i++)
        {
            _plannedKinds.Add(_fatEnemySpawnIndexes.Contains(i) ? HeavyTemplate : Random.Range(0, HeavyTemplate));
        }
    }

    private void PlanForThisLevel()
    {
        if (_plannedLevel != _levelsManager.CurrentLevel)
        {
            ForgetPlan();
            Plan(WaveOf(_plannedLevel = _levelsManager.CurrentLevel));
        }
    }

    /// <summary>Destroys the raiders made ahead, and lets the next frame plan again.</summary>
    private void ForgetPlan()
    {
        while (_ready.TryDequeue(out var enemy))
        {
            enemy.OrNull()?.SceneObject.Destroy();
        }

        _plannedKinds.Clear();
        _plannedLevel = 0;
    }

    private Routine Spawn()
    {
        // A wave may start before its raiders are all made: the rest are made as they board.
        PlanForThisLevel();
        (_totalCount, _deathCount) = (_plannedKinds.Count, 0);
        _enemiesList.Clear();
        for (_enemiesCount = 0; _enemiesCount < _totalCount; _enemiesCount++)
        {
            yield return Wait.Seconds(WaveOf(_plannedLevel).cullDown);
            SpawnOne(_plannedKinds[_enemiesCount], Random.Pick(_spawnPointsList).Position);
        }
    }

    private void SpawnOne(int kind, Vector3 position)
    {
        EnemyController enemy;
        if (_ready.TryDequeue(out var ready) && ready.Exists())
        {
            enemy = ready;
            enemy.SceneObject.SetParent(Transform.Root);
            (enemy.Transform.Position, enemy.Transform.Rotation) = (position, Quaternion.Identity);
            enemy.SceneObject.SetActive(true);
        }
        else
        {
            enemy = Engine.Scenes.Instantiate(enemyTemplates[kind], position, Quaternion.Identity, Transform.Root);
        }

        enemy.Parameter<TargetAttribute>().SetValue(_player);
        enemy.AddAttribute<DynamicsTag, HangAttribute>();
        enemy.OnDeath += () => OnEnemyDeath(enemy);
        _enemiesList.Add(enemy);
    }

    private void OnEnemyDeath(EnemyController enemy)
    {
        _enemiesList.Remove(enemy);
        _fallen.Add(enemy);
        if (++_deathCount >= _totalCount)
        {
            (_deathCount, _beatenLevel) = (0, _levelsManager.CurrentLevel);
            ForgetPlan();
            EndWave();
            OnAllEnemiesDead?.Invoke();
        }
    }
}
