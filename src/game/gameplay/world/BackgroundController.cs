/*
 * Maps level ids to the sceneries found among the children, and keeps active only the one that
 * belongs to the current level. Construct subscribes to level changes, but the map is filled in
 * Started, which therefore applies the current level itself. Move and Stop pass one target speed
 * to the sceneries and the rails, so both ease toward the same value.
 */
using Whistlestop.App.Flow;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Gameplay.World;

/// <summary>Shows the current level's scenery, and sets it and the rails going. The train itself never moves.</summary>
public sealed class BackgroundController : Component
{
    /// <summary>
    /// A factor, not units: with the rails' default maximum of 7 it means 7 units a second toward
    /// negative x.
    /// </summary>
    private const float TravellingSpeed = -1;

    /// <summary>
    /// One scenery may stand under several ids, but an id listed twice makes Add throw.
    /// </summary>
    private readonly Dictionary<string, BackgroundParallax> levels = [];
    private LevelsManager _levelsManager = null!;

    public required RailsController railsController { get; init; }

    [Inject]
    public void Construct(LevelsManager levelsManager)
    {
        _levelsManager = levelsManager;
        levelsManager.OnLevelChanged += OnLevelChanged;
    }

    public void Move() => ChangeSpeed(TravellingSpeed);

    public void Stop() => ChangeSpeed(0);

    protected override void Started()
    {
        foreach (var scenery in SceneObject.GetAllInChildren<BackgroundParallax>())
        {
            foreach (var id in scenery.Ids)
            {
                levels.Add(id, scenery);
            }
        }

        OnLevelChanged();
    }

    protected override void Destroyed() => _levelsManager.OnLevelChanged -= OnLevelChanged;

    private void OnLevelChanged()
    {
        // The loop position describes whichever level was looked up last.
        _levelsManager.GetCurrentLevelData();
        var id = DataIndex.IdOf(_levelsManager.GetLeveData(_levelsManager.LoopLevel)?.LoadingData);

        // All go off before one comes on, since a scenery with several ids would otherwise be
        // switched off again by its other entries. An unknown id leaves all of them hidden.
        foreach (var scenery in levels.Values)
        {
            scenery.SceneObject.SetActive(false);
        }

        levels.GetValueOrDefault(id ?? "")?.SceneObject.SetActive(true);
    }

    private void ChangeSpeed(float value)
    {
        foreach (var scenery in levels.Values)
        {
            scenery.ChangeSpeed(value);
        }

        railsController.ChangeSpeed(value);
    }
}
