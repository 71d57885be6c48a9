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

    private readonly List<int> _fatEnemySpawnIndexes = [];
    private readonly List<EnemyController> _enemiesList = [];

    /// <summary>The wave's dead, whose bodies lie in the wagon until they are cleared away.</summary>
    private readonly List<EnemyController> _fallen = [];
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
        (_player, _spawnPointsList) = (player, spawnPointsList);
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
    }

    private Routine Spawn()
    {
        if (!levelsSpawnParams.TryGetValue(_levelsManager.CurrentLevel, out var wave))
        {
            wave = levelsSpawnParams.Values.Last();
        }

        _fatEnemySpawnIndexes.Clear();
        for (var k = 1; k <= wave.fatCount; k++)
        {
            _fatEnemySpawnIndexes.Add(wave.enemiesCount / (wave.fatCount + 1) * k);
        }

        (_totalCount, _deathCount) = (wave.enemiesCount, 0);
        _enemiesList.Clear();
        for (_enemiesCount = 0; _enemiesCount < wave.enemiesCount; _enemiesCount++)
        {
            yield return Wait.Seconds(wave.cullDown);
            var kind = _fatEnemySpawnIndexes.Contains(_enemiesCount) ? HeavyTemplate : Random.Range(0, HeavyTemplate);
            SpawnOne(enemyTemplates[kind], Random.Pick(_spawnPointsList).Position);
        }
    }

    private void SpawnOne(Template<EnemyController> template, Vector3 position)
    {
        var enemy = Engine.Scenes.Instantiate(template, position, Quaternion.Identity, Transform.Root);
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
            _deathCount = 0;
            OnAllEnemiesDead?.Invoke();
        }
    }
}
