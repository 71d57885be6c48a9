/*
 * Keeps a snapshot of the scene's components and answers the bot's questions about the game from
 * it. Look takes the snapshot and picks out the survivor and the mission, and the lists are
 * filtered from it through All each time they are enumerated. Something that stops being live
 * therefore drops out at once, while something new is missing until the next Look. The clock, the
 * level and the managers are read straight from the running game instead.
 */
using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Gameplay.Level;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Physics;
using Whistlestop.Progression;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Tools.Autoplay;

public enum Phase
{
    /// <summary>The game is starting, or one stop is giving way to the next.</summary>
    Loading,
    Exploring,
    Returning,
    Wave,
}

/// <summary>What there is to see of the game. It only reads, and what it lists is as of the last look.</summary>
public sealed class Senses(TemporaryGame game)
{
    private List<Component> _things = [];

    public Engine Engine => game.Engine;

    /// <summary>Null until the train has loaded.</summary>
    public PlayerController? Survivor { get; private set; }

    public MissionController? Mission { get; private set; }

    public int Level => game.Manager<LevelsManager>().CurrentLevel;

    public bool IsPaused => Engine.Clock.Scale == 0;

    /// <summary>
    /// The order of the tests matters: the later ones rely on a survivor and a live mission. A
    /// train mission counts as Returning while the first exploration object is active, and as Wave
    /// after that. Single throws unless exactly one GameplayController is live.
    /// </summary>
    public Phase Phase =>
        Survivor is null || !Mission.Exists() || !Mission.IsLive ? Phase.Loading
        : !Mission.isTrainMission ? Phase.Exploring
        : All<GameplayController>().Single().explorationObjects[0].IsActiveSelf ? Phase.Returning
        : Phase.Wave;

    /// <summary>
    /// From 0 to 1, as 30 of 120 gives 0.25. Without a survivor or a health attribute it counts as
    /// full.
    /// </summary>
    public float HealthShare =>
        Survivor?.Parameter<HealthAttribute>() is { } health ? (float)health.Value / health.MaxValue : 1;

    /// <summary>Whom the gun is on.</summary>
    public CharacterControllerBase? Target => Survivor?.Parameter<TargetAttribute>().Value.OrNull();

    public string? StepText => Mission?.CurrentTask.data.Description;

    /// <summary>
    /// Empty, not null, while there is no mission.
    /// </summary>
    public IEnumerable<ITaskGoal> OpenGoals =>
        Mission?.CurrentTask.Goals.OfType<ITaskGoal>().Where(goal => goal.IsTaskActive) ?? [];

    public IEnumerable<EnemyController> Raiders => All<EnemyController>().Where(raider => raider.IsAlive);

    public IEnumerable<ItemObject> Pickups => All<ItemObject>().Where(pickup => pickup.IsTaskActive);

    public IEnumerable<Waypoint> StairFeet => All<Waypoint>().Where(end => !end.IsUpstairs);

    public IEnumerable<Collider> Obstacles => All<Collider>().Where(collider => !collider.IsTrigger);

    public void Look()
    {
        _things = Engine.Scenes.FindAll<Component>();
        // Taken from the unfiltered list, so unlike the mission it need not be live.
        Survivor = _things.OfType<PlayerController>().FirstOrDefault();
        // All reads the list, which must have been replaced by now.
        Mission = All<MissionController>().FirstOrDefault();
    }

    public IEnumerable<T> All<T>() where T : Component => _things.OfType<T>().Where(thing => thing.IsLive);

    /// <summary>Those that have not been used up.</summary>
    public IEnumerable<InteractableObject> Stations<T>() where T : IInteractableBehaviour =>
        All<InteractableObject>().Where(station => station is { _behaviour: T, IsTaskActive: true });

    public T? Shown<T>() where T : UiElement => All<T>().FirstOrDefault();

    public T Manager<T>() where T : notnull => game.Manager<T>();
}
