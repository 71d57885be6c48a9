/*
 * Places the wall-hit effect at the striking point, on the crowbar's own layer.
 */
using Whistlestop.App.Assets;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Gameplay.Weapons;

public sealed class CrowbarController : Component
{
    private AssetsManager _assetsManager = null!;

    public required ObjectInstantiateContract<ProjectileHit> wallHit { get; init; }

    /// <summary>Where the crowbar strikes.</summary>
    public required Transform point { get; init; }

    [Inject]
    public void Construct(AssetsManager assetsManager) => _assetsManager = assetsManager;

    /// <summary>
    /// Not awaited, so the caller goes on at once; point and layer are read now, not when the
    /// effect arrives.
    /// </summary>
    public void OnHit() =>
        Tasks.Forget(ProjectileHit.Place(_assetsManager, wallHit, point.Position, SceneObject.Layer));
}
