using Whistlestop.App.Flow;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Gameplay.Interactables.UpgradesBehaviour;

namespace Whistlestop.Content.Train;

/// <summary>The two upgrade benches in the coach.</summary>
internal static class Benches
{
    private const int FirstLevel = 2;
    private const float Height = 1.2f;

    /// <summary>
    /// The survivor stands right at a bench to use it, and his health bar floats 1.75 over his feet: the bench's timer,
    /// a ring 0.83 across, clears it from here. The coach has the headroom that a stop's storey has not.
    /// </summary>
    private const float BadgeY = 2.35f;

    /// <summary>Longer than it takes to walk past.</summary>
    private const float OpeningSeconds = 0.9f;

    public static void Build(SceneObject train, SceneObject whileStopped)
    {
        // The furniture stays through the wave; only its use goes.
        var (furniture, uses) = (train.AddChild("Benches"), whileStopped.AddChild("Benches"));
        AddBench(
            TrainLayout.FirstAidBench, TrainModels.FirstAidBench, Icons.Heart, UpgradeType.Survivor,
            Ids.Upgrades.OfSurvivor);
        AddBench(
            TrainLayout.GunsmithBench, TrainModels.GunsmithBench, Icons.Pistol, UpgradeType.Weapon,
            Ids.Upgrades.OfWeapons);
        train.Add(new LevelHandler { levelActive = FirstLevel, activatedObjects = [furniture, uses] });

        void AddBench(Vector3 foot, Mesh model, Sprite icon, UpgradeType type, IReadOnlyList<string> upgrades)
        {
            furniture.AddChild(model.Name, foot).AddMesh(model, Materials.Lit);
            var host = new StationHost(uses, model.Name, foot, Height, laneZ: 0, icon, lowestBadgeY: BadgeY);
            host.Run(new UpgradesBehaviour
            {
                upgradeType = type,
                upgradeIDs = upgrades,
                duration = OpeningSeconds,
                icon = host.AddBadge().Icon,
                timer = host.AddTimer(),
            });
        }
    }
}
