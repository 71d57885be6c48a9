/*
 * Alerts a whole group as soon as one of its enemies gets a target. `Started` listens to the
 * target attribute of each enemy found below this object, and the first existing target is stored
 * and passed on to them all. `Spawn` then adds reinforcements one by one at points outside the
 * main camera's view, and sets them on that same target.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.Level;

/// <summary>
/// The enemies under this object turn on a target together, once, and call reinforcements from off screen.
/// </summary>
public sealed class EnemiesSpawner : Component
{
    private List<EnemyController> _enemies = [];
    private int _count;
    private Camera? _camera;
    private CharacterControllerBase? _target;

    public IReadOnlyList<Template<EnemyController>> enemyTemplateList { get; init; } = [];

    public IReadOnlyList<Transform> spawnPointsList { get; init; } = [];

    /// <summary>Reinforcements in all.</summary>
    public int maxCount { get; init; } = 10;

    /// <summary>Seconds before each reinforcement.</summary>
    public float timeout { get; init; } = 3;

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<Camera>(CameraProvider.MainCameraId, OnCameraChangeHandler);

    protected override void Started()
    {
        _enemies = SceneObject.GetAllInChildren<EnemyController>();
        foreach (var enemy in _enemies)
        {
            enemy.Parameter<TargetAttribute>().OnChanged += OnTargetChanged;
        }
    }

    private void OnCameraChangeHandler(EngineObject? value) => _camera = value as Camera;

    private void OnTargetChanged(IAttribute attribute)
    {
        // A cleared or destroyed target raises no alarm, and the subscriptions stay in place for
        // the next change.
        if (attribute is not TargetAttribute { Value: var target } || !target.Exists())
        {
            return;
        }

        _target = target;
        foreach (var enemy in _enemies)
        {
            // Unsubscribed before its target is set, so that the change made here does not call
            // this handler again.
            enemy.Parameter<TargetAttribute>().OnChanged -= OnTargetChanged;
            SetOnTarget(enemy);
        }

        Routines.Start(nameof(Spawn), Spawn());
    }

    private Routine Spawn()
    {
        for (; _count < maxCount; _count++)
        {
            // With the defaults, the tenth reinforcement comes no sooner than 10 * 3 = 30 seconds
            // after the alarm.
            yield return Wait.Seconds(timeout);

            var template = Random.Pick(enemyTemplateList);
            Transform point;
            bool isInView;
            do
            {
                // Drawn anew each frame until a point is off screen, so the spawn waits while all
                // are in view.
                point = Random.Pick(spawnPointsList);
                isInView = IsOnScreen(point.Position);
                yield return Wait.Frame;
            }
            while (isInView);

            SetOnTarget(Engine.Scenes.Instantiate(template, point.Position, Quaternion.Identity, Transform.Root));
        }
    }

    private void SetOnTarget(EnemyController enemy)
    {
        enemy.Parameter<TargetAttribute>().SetValue(_target);
        enemy.FollowTarget = true;
    }

    /// <summary>
    /// Without a camera the pattern meets null and fails, so every point counts as off screen.
    /// </summary>
    private bool IsOnScreen(Vector3 position) =>
        _camera?.WorldToScreenPoint(position) is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };
}
