/*
 * Keeps a set of objects off until the current level passes levelActive, or equals it with its
 * mission done. The check runs on each enable and each completed phase; once it succeeds,
 * _isActive stays set and the objects are not hidden again.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Flow;

/// <summary>Switches objects on for good, from the moment the mission of a given level is done.</summary>
public sealed class LevelHandler : Component
{
    private GameManager _gameManager = null!;
    private LevelsManager _levelsManager = null!;
    private bool _isActive;

    public int levelActive { get; init; } = 1;

    public required IReadOnlyList<SceneObject> activatedObjects { get; init; }

    [Inject]
    public void Construct(GameManager gameManager, LevelsManager levelsManager) =>
        (_gameManager, _levelsManager) = (gameManager, levelsManager);

    protected override void Enabled()
    {
        if (!_isActive)
        {
            SetObjectsActive(false);
        }

        _gameManager.OnLevelMissionComplete += OnLevelMissionComplete;
        // The mission may have been completed before the subscription, so the state is checked
        // once directly.
        OnLevelMissionComplete();
    }

    protected override void Disabled() => _gameManager.OnLevelMissionComplete -= OnLevelMissionComplete;

    private void OnLevelMissionComplete()
    {
        var level = _levelsManager.CurrentLevel;
        // With levelActive 3, level 4 passes at once, while level 3 needs a completed phase.
        if (!_isActive && (level > levelActive || (level == levelActive && _gameManager.LevelMissionCompleted)))
        {
            _isActive = true;
            SetObjectsActive(true);
        }
    }

    private void SetObjectsActive(bool value)
    {
        foreach (var target in activatedObjects)
        {
            target.SetActive(value);
        }
    }
}
