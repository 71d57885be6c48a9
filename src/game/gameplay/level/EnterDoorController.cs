using Whistlestop.App.Flow;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.Level;

/// <summary>A door that stays shut on the first level until its mission is done, and is open on every other.</summary>
public sealed class EnterDoorController : Component
{
    private static readonly Vector3 Travel = new(1.35f, 0, 0);

    private GameManager _gameManager = null!;
    private LevelsManager _levelsManager = null!;
    private Vector3 _closePosition;
    private Vector3 _openPosition;

    public required Transform doorView { get; init; }

    public required Collider boxCollider { get; init; }

    private bool IsFirstLevel => _levelsManager.CurrentLevel == 1;

    [Inject]
    public void Inject(GameManager gameManager, LevelsManager levelsManager) =>
        (_gameManager, _levelsManager) = (gameManager, levelsManager);

    public void Open() => (boxCollider.IsEnabled, doorView.LocalPosition) = (false, _openPosition);

    public void Close() => (boxCollider.IsEnabled, doorView.LocalPosition) = (true, _closePosition);

    protected override void Created()
    {
        _closePosition = doorView.LocalPosition;
        _openPosition = _closePosition + Travel;
    }

    protected override void Enabled()
    {
        Open();
        if (IsFirstLevel)
        {
            _gameManager.OnLevelMissionComplete += OnMissionComplete;
            Close();
        }
    }

    // Whatever the level: it has already risen by the time the first level's scene is unloaded.
    protected override void Disabled() => _gameManager.OnLevelMissionComplete -= OnMissionComplete;

    private void OnMissionComplete()
    {
        if (IsFirstLevel && _gameManager.LevelMissionCompleted)
        {
            Open();
        }
    }
}
