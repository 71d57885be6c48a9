/*
 * Place fetches an effect and sets its position and layer, while enabling it starts a timer that
 * switches it off again.
 */
using Whistlestop.App.Assets;

namespace Whistlestop.Gameplay.Weapons;

/// <summary>The pooled effect of an impact.</summary>
public sealed class ProjectileHit : PooledComponent
{
    public required IReadOnlyList<SceneObject> viewObjects { get; init; }

    /// <summary>Seconds.</summary>
    public float duration { get; init; } = 1;

    public static async Task Place(
        AssetsManager assetsManager, ObjectInstantiateContract<ProjectileHit> contract, Vector3 position, int layer)
    {
        // When no effect comes back, the impact goes unshown and nothing fails.
        if (await assetsManager.GetAsset<ProjectileHit>(contract) is { } effect)
        {
            effect.Transform.Position = position;
            effect.SetLayer(layer);
        }
    }

    public void SetLayer(int value)
    {
        foreach (var view in viewObjects)
        {
            view.Layer = value;
        }
    }

    /// <summary>
    /// Tied to enabling rather than creation, so a reused effect gets its full duration each time.
    /// </summary>
    protected override void Enabled() => Routines.Start(nameof(Show), Show());

    private Routine Show()
    {
        yield return Wait.Seconds(duration);
        // Switched off, not destroyed, so it can be used again.
        SceneObject.SetActive(false);
    }
}
