/*
 * Spawns an effect at the object's position whenever it is enabled or disabled, except when it is
 * disabled by unloading.
 */
using Whistlestop.App.Assets;
using Whistlestop.Platform.Injection;

namespace Whistlestop.Gameplay.Effects;

/// <summary>Shows an effect where an NPC appears, and where it disappears.</summary>
public sealed class NpcController : Component
{
    private AssetsManager _assetsManager = null!;

    public required AddressableInstantiateContract<VfxAsset> vfxAssetContract { get; init; }

    [Inject]
    public void Construct(AssetsManager assetsManager) => _assetsManager = assetsManager;

    protected override void Enabled() => Tasks.Forget(SpawnVfx());

    protected override void Disabled()
    {
        if (!IsUnloading)
        {
            Tasks.Forget(SpawnVfx());
        }
    }

    private async Task SpawnVfx()
    {
        // Read before the await, because the NPC may have moved or gone by the time the effect is
        // ready. It is one unit above the NPC's origin.
        var position = Transform.Position + Vector3.UnitY;
        var effect = await _assetsManager.GetAsset<VfxAsset>(vfxAssetContract);
        effect?.Transform.Position = position;
    }
}
