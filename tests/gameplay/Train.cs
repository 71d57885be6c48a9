/*
 * Sets up a playable level loop for tests: a room, a train with its missions and enemy spawner,
 * and a check point added each time the room furnishes a level. A test drives it with
 * FinishMission, PressReturn and PressDepart in that order, or with StartWave, which does all
 * three and waits for the enemies. Properties such as Counter, Offers and Wave query the room
 * afresh at each read. Disposing of the train disposes of the room.
 */
using Whistlestop.App.Flow;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;
using Whistlestop.Progression.Missions;
using Whistlestop.Progression.Screens;
using MissionStep = Whistlestop.Progression.Missions.Steps.Task;

namespace Whistlestop.Tests.Gameplay;

/// <summary>
/// The whole level loop in a room. The train stands left of x = −10 with the player on it, and each level's mission is
/// to reach a check point at x = 10.
/// </summary>
internal sealed class Train : IDisposable
{
    public const float AboardX = -15;
    public const float CheckPointX = 10;

    /// <summary>The level whose wave is ten strong, two of them heavy. Every other has a wave of two.</summary>
    public const int BigWaveLevel = 3;

    /// <summary>The level with a train mission of its own.</summary>
    public const int SpecialLevel = 4;

    /// <summary>
    /// The default level, 2, is neither the big-wave level nor the special one. The extra
    /// furnishing runs after the mission has been added, each time a level is built.
    /// </summary>
    public Train(int level = 2, Action<SceneObject>? furnish = null)
    {
        Room = new Room(level);
        Room.Furnish = root =>
        {
            LevelsBuilt++;
            AddLevelMission(root);
            furnish?.Invoke(root);
        };
        // −15 lies inside the boarding volume, which spans −25 to −10, so the player is already
        // aboard when the loop is spawned.
        Room.Player.Transform.Position = Vector3.UnitX * AboardX;
        Loop = Room.Spawn(Build);
        Room.Run(1);
    }

    public Room Room { get; }

    public GameplayController Loop { get; }

    public int LevelsBuilt { get; private set; }

    public int Level => Room.Get<LevelsManager>().CurrentLevel;

    /// <summary>
    /// The arms are tried from the top, so the furthest stage wins: with both the level and the
    /// train mission completed the result is 2, not 1.
    /// </summary>
    public int Counter => Room.Game switch
    {
        { TrainDefenceCompleted: true } => 3,
        { TrainMissionCompleted: true } => 2,
        { LevelMissionCompleted: true } => 1,
        _ => 0,
    };

    public bool IsExploring => Loop.explorationObjects[0].IsActiveSelf;

    /// <summary>How much of the level's image is shown.</summary>
    public float LevelView => Room.Engine.Rendering.Globals.GetFloat(LevelRenderTexture.ContributionID);

    public (int Return, int Depart) Offers => (Room.Shown<ReturnScreen>().Count, Room.Shown<DepartScreen>().Count);

    public List<EnemyController> Wave => Room.Shown<EnemyController>().FindAll(enemy => enemy.IsAlive);

    public void FinishMission() => Room.StandAt(CheckPointX, seconds: 0.5f);

    public void PressReturn()
    {
        // Fails the test unless exactly one return screen is shown, so pressing also checks the
        // offer.
        Assert.Single(Room.Shown<ReturnScreen>()).ReturnOnTrain();
        Room.Run(0.5f);
    }

    /// <summary>
    /// Unlike PressReturn this runs no time, so the caller has to play the room on, as StartWave
    /// does.
    /// </summary>
    public void PressDepart() => Assert.Single(Room.Shown<DepartScreen>()).NextLevel();

    /// <summary>Plays on from the start of a level until the whole wave is there.</summary>
    public void StartWave(int size = 2)
    {
        FinishMission();
        PressReturn();
        PressDepart();
        // The match is exact and counts the living, so the big-wave level needs a size of 10. With
        // the default the wait would end there as soon as two had come.
        Room.RunUntil(() => Wave.Count == size);
    }

    public void Dispose() => Room.Dispose();

    private static MissionStep Step(ITaskGoal goal) => new() { data = new MissionData(), Goals = [goal] };

    private static T Inactive<T>(SceneObject parent, T component) where T : Component
    {
        var host = parent.AddChild(typeof(T).Name);
        // Switched off before the component is added, so that the component joins an object that
        // is already inactive.
        host.SetActive(false);
        return host.Add(component);
    }

    private void AddLevelMission(SceneObject level)
    {
        var place = level.AddChild("Check point", Vector3.UnitX * CheckPointX);
        // Reaches 1 to either side of the check point, from x = 9 to 11, so FinishMission stands
        // in its middle.
        Room.Box(place, Room.StationLayer, x: (-1, 1), y: (0, 2));
        level.AddChild("Mission").Add(new MissionController
        {
            _tasks = [Step(place.Add(new CheckPoint()))],
            taskArrowContract = Room.Arrow,
        });
    }

    private GameplayController Build(SceneObject root)
    {
        var volume = root.AddChild("Volume");
        Room.Box(volume, Room.SensorLayer, x: (-25, -10), y: (0, 3));
        var boarding = volume.Add(new TrainTrigger { taskTarget = volume.Transform });
        var (depart, kill) = (Inactive(root, new TaskGoal()), Inactive(root, new TaskGoal()));
        // Kept in a variable because completeTask has to refer to the same data object as the
        // mission's second step.
        var departure = Step(depart);
        // Called twice, for the ordinary train mission and for the special level's. The
        // controllers are separate, but they share the boarding trigger, the departure step and
        // the kill goal.
        MissionController Mission() => Inactive(root, new MissionController
        {
            isTrainMission = true,
            _tasks = [Step(boarding), departure, Step(kill)],
            completeTask = departure.data,
            taskArrowContract = Room.Arrow,
        });

        root.AddChild("Window", Vector3.UnitX * (AboardX - 4)).Add(new TrainSpawnPoint());
        // The spawner is added to the root while this initializer runs, and so before the loop.
        // Levels 2 and 4 have no entry in levelsSpawnParams and depend on how the spawner treats a
        // missing key.
        var loop = root.Add(new GameplayController
        {
            levelUpgrades = [Campaign.Wagons, Campaign.Pistol],
            enemySpawner = root.Add(new TrainEnemySpawner
            {
                enemyTemplates = [Cast.EnemyTemplate("Thin"), Cast.EnemyTemplate("Tall"), Cast.EnemyTemplate("Heavy")],
                levelsSpawnParams = new() { [BigWaveLevel] = new(0.1f, 10, 2), [1] = new(0.5f, 2, 0) },
            }),
            explorationObjects = [root.AddChild("Steps")],
            levelTriggers = root.AddChild("Triggers"),
            playerSpawnPoint = root.AddChild("Spawn point", Vector3.UnitX * AboardX).Transform,
            basicMissionController = Mission(),
            levelsOverrideMissionControllers = { [SpecialLevel] = Mission() },
            departTaskGoal = depart,
            killTaskGoal = kill,
            background = Countryside.Build(root.AddChild("Countryside")),
        });
        root.Add(new GameplayControllerProvider { _id = GameplayController.ID, _object = loop });
        return loop;
    }
}
