/*
 * Assembles the lasting scene: the train with its countryside, triggers, missions and gameplay
 * controller, then the survivor, the cameras and the curtain. Build runs once through in an order
 * set by what each step hands on. The countryside supplies the rails for the rolling stock, the
 * trigger aboard goes to the signs and missions, and these go to the controller. The survivor's
 * transforms come last, for the cameras to follow.
 */
using Whistlestop.Content.Config;
using Whistlestop.Content.People;
using Whistlestop.Content.Shaders;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Content.UI;
using Whistlestop.Foundation.Data;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Gameplay.Level;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Train;

/// <summary>Everything that stays while the stops come and go.</summary>
internal static class JourneyScene
{
    /// <summary>Clear of the door and of both benches, and hiding neither window.</summary>
    private static readonly Vector3 SpawnPoint = new(-2.2f, DeckY, 0);

    /// <summary>Its near face is so placed that one can be outside it only in the doorway, never on the deck.</summary>
    private static readonly Bounds Aboard = new(new(RearX(Wagons), DeckY, -0.8f), new(CoachFrontX, EavesY, FarZ));

    public static void Build(Scene scene)
    {
        var train = scene.AddRoot("Train");
        var background = Countryside.Build(train.AddChild("Countryside"));

        // One shared parent for what RollingStock, Boarding and Benches put here. The controller
        // receives it as its only exploration object, so anything added to it is handled together
        // with the rest.
        var whileStopped = train.AddChild("While stopped");
        RollingStock.Build(train, whileStopped, background.railsController);
        Boarding.Build(train, whileStopped);
        Benches.Build(train, whileStopped);

        // Made before the signs and the missions, which both take it.
        var trainTrigger = train.AddVolume("Aboard", GameLayers.CharacterSensors, Aboard).SceneObject.Add(
            new TrainTrigger { taskTarget = train.AddChild("Door marker", ShutDoor).Transform });
        Boarding.AddSigns(whileStopped, trainTrigger);
        var levelTriggers = train.AddChild("Level triggers");
        // Covers the same box as the trigger above but as a volume of its own, under the parent
        // that the controller gets as levelTriggers.
        levelTriggers.AddVolume("Deck", GameLayers.CharacterSensors, Aboard).SceneObject.Add(new LevelTrigger());

        var missions = new TrainMissions(train.AddChild("Missions"), trainTrigger);
        // Needs the missions and the background to exist already. Levels 2 and 3 have mission
        // controllers of their own, besides the shared one.
        var controller = train.Add(new GameplayController
        {
            levelUpgrades = [Ids.Upgrades.Locomotive],
            enemySpawner = train.Add(new TrainEnemySpawner
            {
                enemyTemplates = [Raiders.Prowler.OnTrain, Raiders.Runner.OnTrain, Raiders.Brute.OnTrain],
                levelsSpawnParams = Waves.ByLevel(),
            }),
            explorationObjects = [whileStopped],
            levelTriggers = levelTriggers,
            playerSpawnPoint = train.AddChild("Spawn point", SpawnPoint).Transform,
            basicMissionController = missions.Shared(),
            levelsOverrideMissionControllers = { [2] = missions.FirstWagon(), [3] = missions.FirstUpgrade() },
            departTaskGoal = missions.Depart,
            killTaskGoal = missions.Defend,
            background = background,
        });
        train.Add(new GameplayControllerProvider { _id = GameplayController.ID, _object = controller });

        // Starts at the same point that the controller has as its spawn point, so change both
        // through SpawnPoint.
        var survivor = scene.AddRoot("Survivor", SpawnPoint);
        // A child of the survivor, so it moves along with them. Survivor.Build and the camera rig
        // must get this same transform.
        var lead = survivor.AddChild("Camera target").Transform;
        Survivor.Build(survivor, lead);
        AddCameras(scene.AddRoot("Cameras"), survivor.Transform, lead);
        Hud.BuildCurtain(scene);
    }

    private static void AddCameras(SceneObject rig, Transform survivor, Transform lead)
    {
        // The pitch is set on the rig, so both cameras share it.
        rig.Transform.LocalRotation = Rotations.Euler(JourneyCamera.PitchDegrees, 0, 0);
        rig.Add(new CameraRig
        {
            Lead = lead,
            Subject = survivor,
            CutDistance = 6,
            Offset = JourneyCamera.Offset,
            Framing = JourneyCamera.Framing,
            LowestY = JourneyCamera.LowestY,
        });

        // The Level layer is in neither of its masks; the level camera below draws that one.
        var main = rig.Add(new Camera
        {
            IsMain = true,
            FieldOfView = JourneyCamera.FieldOfView,
            CullingMask = LayerMask.Of(GameLayers.Default),
            OverlayMask = LayerMask.Of(GameLayers.Overlay),
            Features = [new BlitRenderPassFeature { settings = new() { MaterialToBlit = Materials.LevelOverlay } }],
        });
        rig.Add(new CameraProvider { _id = CameraProvider.MainCameraId, _object = main });

        // As a child of the rig it has the main camera's place and angle. Its field of view must
        // stay equal too, or the two pictures would not line up.
        var level = rig.AddChild("Level camera");
        level.Add(new Camera { FieldOfView = JourneyCamera.FieldOfView, CullingMask = LayerMask.Of(GameLayers.Level) });
        level.Add(new LevelRenderTexture());
    }
}
