/*
 * Builds the missions played aboard the train, each as an inactive child of root whose controller
 * holds an ordered list of steps. The public factories choose what, if anything, must be bought
 * between boarding and departing; Purchase hangs the goal for that under root, Step pairs a
 * briefing with its goal, and Mission assembles the list. The boarding trigger, Depart and Defend
 * belong to the instance, so missions built from it share those goals.
 */
using Whistlestop.App.Assets;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Content.UI;
using Whistlestop.Gameplay.Level;
using Whistlestop.Progression.Missions;
using MissionStep = Whistlestop.Progression.Missions.Steps.Task;

namespace Whistlestop.Content.Train;

/// <summary>What follows a stop's own mission: board, perhaps buy something, depart, defend.</summary>
internal sealed class TrainMissions(SceneObject root, TrainTrigger boarding)
{
    public TaskGoal Depart { get; } = root.AddChild("Depart").Add(new TaskGoal());

    public TaskGoal Defend { get; } = root.AddChild("Defend").Add(new TaskGoal());

    public MissionController Shared() => Mission("Shared mission");

    public MissionController FirstWagon() => Mission("First wagon", Purchase(
        new Briefing(Icons.Wagon, "Build a wagon at the back of the train", "Room to swing a crowbar."),
        RollingStock.BuildSite(0) + new Vector3(-1.4f, -0.3f, 0),
        [Ids.Upgrades.Wagons]));

    // The goal starts by testing only its first key, which is at level 0 until it is bought. After that, buying
    // anything in the list will do.
    public MissionController FirstUpgrade() => Mission("First upgrade", Purchase(
        new Briefing(Icons.Wrench, "Stand at a bench and buy an upgrade", "This scrap won't spend itself."),
        TrainLayout.GunsmithBench + Vector3.UnitY * 1.75f,
        [Ids.Upgrades.Sweeper, Ids.Upgrades.Pistol, Ids.Upgrades.Rifle, .. Ids.Upgrades.OfSurvivor]));

    private static MissionStep Step(Briefing briefing, ITaskGoal goal) =>
        new() { data = briefing.ToData(), Goals = [goal] };

    /// <summary>
    /// Each call adds another "Purchase" child to root, placed at the marker. PointsAtOnce is set
    /// here, whatever the caller's briefing says.
    /// </summary>
    private MissionStep Purchase(Briefing briefing, Vector3 marker, string[] upgrades) => Step(
        briefing with { PointsAtOnce = true },
        root.AddChild("Purchase", marker)
            .Add(new UpgradeTaskGoal { upgradeIDs = upgrades, level = 1, isMarked = true }));

    private MissionController Mission(string name, params MissionStep[] beforeDeparting)
    {
        // Kept in a local so that completeTask gets the same data as the step in the list; a
        // second Step call would run ToData again.
        var departure = Step(new Briefing(Icons.Whistle, "Depart when you are ready"), Depart);
        var mission = root.AddChild(name);
        // Switched off before the controller is added. Nothing in this class switches it on, so
        // that is left to the caller.
        mission.SetActive(false);
        return mission.Add(new MissionController
        {
            isTrainMission = true,
            _tasks =
            [
                Step(new Briefing(Icons.Train, "Get back on the train"), boarding),
                .. beforeDeparting,
                departure,
                Step(new Briefing(Icons.Shield, "Defend the train", "Here they come!"), Defend),
            ],
            completeTask = departure.data,
            taskArrowContract = Contract.ToClone(WidgetTemplates.TaskArrow),
        });
    }
}
