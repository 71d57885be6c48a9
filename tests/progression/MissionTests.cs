/*
 * Plays missions, which are lists of steps with goals, against a real campaign and watches the
 * panel, the arrow, the lesson on moving and the count of completions. Start spawns a mission and
 * Complete finishes a goal by switching it off; both then let a moment pass, because panels arrive
 * late and the next step waits for physics. Tests about that very gap avoid these helpers and
 * switch objects directly. The constructor begins on level 2, where no lesson on moving appears.
 */
using Whistlestop.App.Input;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Missions;
using Whistlestop.Progression.Screens;
using static Whistlestop.Tests.Campaign;
using MissionStep = Whistlestop.Progression.Missions.Steps.Task;

namespace Whistlestop.Tests.Progression;

public sealed class MissionTests : IDisposable
{
    private Campaign _game = null!;
    /// <summary>
    /// Counts OnLevelMissionComplete, which Begin subscribes to.
    /// </summary>
    private int _completions;

    public MissionTests() => Begin(level: 2);

    /// <summary>
    /// Fails unless exactly one panel is shown, so each use also checks that.
    /// </summary>
    private MissionTaskScreen Panel => Assert.Single(_game.Shown<MissionTaskScreen>());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_mission_with_a_designated_step_raises_the_counter_twice()
    {
        var (board, depart, defend) = (Goal(), Goal(), Goal());
        var departure = Step("Depart", depart);
        var mission = Start([Step("Board", board), departure, Step("Defend", defend)], departure.data);
        Assert.Equal(("Board", false, 0), (Panel.label.Text, Panel.bar.IsActiveSelf, _completions));

        Complete(board);
        // The count rises as the designated step begins, not as it ends: 1 already at Depart,
        // still 1 at Defend, and 2 after the last step.
        Assert.Equal(("Depart", 1), (Panel.label.Text, _completions));
        Complete(depart);
        Assert.Equal(("Defend", 1), (Panel.label.Text, _completions));
        Complete(defend);

        Assert.Equal((2, true, false), (_completions, _game.Game.TrainMissionCompleted, mission.IsLive));
        Assert.Empty(_game.Shown<MissionTaskScreen>());
    }

    [Fact]
    public void A_step_that_is_already_done_is_passed_over_with_its_designation()
    {
        // A new game has the boots at level 1, so this goal is met before the mission starts.
        var bought = _game.Spawn(root => root.Add(new UpgradeTaskGoal { upgradeIDs = [Boots], level = 1 }));
        var toBuy = _game.Spawn(root => root.Add(new UpgradeTaskGoal { upgradeIDs = [Boots, Pistol], level = 2 }));
        var passed = Step("Passed", bought, null);

        // Steps without goals and steps already met are skipped, null goals are ignored, and a
        // designated step that is skipped does not raise the count.
        Start([Step("Empty"), passed, Step("Buy", toBuy)], passed.data);
        Assert.Equal(("Buy", 0), (Panel.label.Text, _completions));

        _game.Upgrades.TryUpgrade(Pistol);
        // The pistol alone was upgraded, so one of the listed ids at level 2 is enough.
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void The_bar_counts_goals_or_the_items_gained_since_the_goal_was_enabled()
    {
        var (first, second) = (Goal(), Goal());
        var scrap = _game.Spawn(root => root.Add(new InventoryTaskGoal { itemsRequest = new(Scrap, 4) }));
        Start([Step("Both", first, second), Step("Collect", scrap)]);
        Assert.Equal("0 / 2", Panel.countLabel.Text);
        // Done out of order on purpose: the bar counts finished goals, not their position.
        Complete(second);
        Assert.Equal("1 / 2", Panel.countLabel.Text);
        Complete(first);
        // Three Scrap are in stock from the start, yet the bar begins at 0.
        Assert.Equal("0 / 4", Panel.countLabel.Text);

        _game.Inventory.AddItem(Scrap, 3);
        _game.Inventory.AddItem(Planks, 3);
        // Spends all 3 + 3 Scrap. The 3 gained still count, since spending does not undo progress.
        _game.Inventory.RemoveItem(Scrap, 6);
        Assert.Equal(("3 / 4", 0.75f, 0), (Panel.countLabel.Text, Panel.fillImage.FillAmount, _completions));

        _game.Inventory.AddItem(Scrap, 4);
        Assert.Equal(1, _completions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unloading_a_level_never_completes_a_step(bool isMissionInLevel)
    {
        MissionStep[] steps = [];
        var level = _game.Engine.Scenes.Load(new SceneRecipe("Level", scene =>
        {
            var goals = scene.AddRoot("Goals");
            // Filled in while the scene loads, so steps must not be read before Load returns.
            steps = [Step("Last", goals.Add(new EagerGoal()), goals.Add(new TaskGoal()))];
            if (isMissionInLevel)
            {
                scene.AddRoot("Mission").Add(Mission(steps));
            }
        }));
        // With the persistent scene active, a mission spawned from here on is meant to outlast the
        // level that holds its goals.
        _game.Engine.Scenes.Active = _game.Engine.Scenes.Persistent;
        if (!isMissionInLevel)
        {
            Start(steps);
        }

        Settle();
        _game.Engine.Scenes.Unload(level);
        // Gives an advance that was wrongly set off by the unload the time to show itself.
        Settle();

        Assert.Equal(0, _completions);
    }

    [Fact]
    public void A_restarted_mission_drops_its_pending_advance()
    {
        var first = Goal();
        var mission = Start([Step("First", first), Step("Second", Goal())]);

        // Ends the step but does not settle, so the advance is still pending when the mission is
        // switched off.
        first.SceneObject.SetActive(false);
        mission.SceneObject.SetActive(false);
        first.SceneObject.SetActive(true);
        mission.SceneObject.SetActive(true);
        Settle();

        // With the goal open again the mission begins from the top; the old advance would have led
        // to Second.
        Assert.Equal("First", Panel.label.Text);
    }

    [Fact]
    public void A_panel_that_arrives_after_its_step_has_ended_is_hidden()
    {
        var goal = Goal();
        // Not Start, which would wait until the panel is there.
        _game.Spawn(root => root.Add(Mission([Step("Brief", goal)])));

        Complete(goal);

        Assert.Empty(_game.Shown<MissionTaskScreen>());
        // The panel did arrive, but inactive; without this the check above would also pass if none
        // had been asked for.
        Assert.Single(_game.Engine.Scenes.FindAll<MissionTaskScreen>(includeInactive: true));
    }

    [Fact]
    public void A_pooled_panel_owes_nothing_to_the_mission_that_had_it_before()
    {
        var (done, abandoned) = (Goal(), Goal(isMarked: true));
        var earlier = Start([Step("Done", done), Step("Abandoned", abandoned, Goal())]);
        var panel = Panel;
        // Gives the panel back without settling, so the next mission gets it before the earlier
        // one reaches its second step.
        done.SceneObject.SetActive(false);
        Start([Step("Other", Goal())]);
        earlier.SceneObject.SetActive(false);

        Assert.Same(panel, Panel);
        panel.OnTap();
        // The mission that has the panel now marks no goal, so an arrow could come just from a
        // handler left by the earlier one.
        Assert.Empty(_game.Shown<TaskArrowUI>());
    }

    [Fact]
    public void A_mission_switched_off_while_its_next_step_waits_leaves_alone_the_panel_it_gave_up()
    {
        var done = Goal();
        var earlier = Start([Step("Done", done), Step("Next", Goal())]);
        var panel = Panel;

        // The next step waits for the physics step; meanwhile another mission takes the panel from the pool.
        done.SceneObject.SetActive(false);
        // Spawned without Start, whose wait would let the next step of the earlier mission begin.
        _game.Spawn(root => root.Add(Mission([Step("Other", Goal())])));
        Assert.Same(panel, Panel);
        earlier.SceneObject.SetActive(false);
        Settle();

        Assert.Same(panel, Panel);
        Assert.Equal("Other", panel.label.Text);
    }

    [Fact]
    public void A_step_hands_its_values_to_the_player()
    {
        var player = _game.AddPlayer();
        Settle();
        var step = Step("Wake up", Goal());
        step.data.Attributes.Add(new DynamicsTag(), new StringAttribute { _value = "Where am I?" });

        Start([step]);

        // The value was set on the step's data and is read from the player, under the same tag.
        Assert.Equal("Where am I?", player.GetAttribute<DynamicsTag, StringAttribute>()?.Value);
    }

    [Fact]
    public void A_tap_shows_the_level_and_pauses_on_the_first_open_goal_with_a_marker()
    {
        var (levelShown, marked) = (0, Goal(isMarked: true));
        marked.Transform.Position = new Vector3(4, 5, 6);
        _game.Game.OnShowLevel += () => levelShown++;
        // The open goal without a marker comes first and has to be passed over.
        Start([Step("Look", Goal(), marked)]);

        Panel.OnTap();
        Assert.Equal(marked.Transform.Position, Assert.Single(_game.Shown<TaskArrowUI>()).Transform.Position);
        Assert.Equal((1, 0), (levelShown, _game.Engine.Clock.Scale));

        // The arrow's time has to run although the game is paused, or the clock would stay at 0.
        _game.Run(Widgets.ArrowSeconds + 0.2f);
        Complete(marked);
        Panel.OnTap();
        // No open goal has a marker any more, so the second tap neither shows the level nor
        // pauses.
        Assert.Equal((1, 1), (levelShown, _game.Engine.Clock.Scale));
        Assert.Empty(_game.Shown<MoveTutorialScreen>());
    }

    [Fact]
    public void A_step_that_points_by_itself_points_at_once_first_and_after_a_blow_has_landed_later()
    {
        var (first, second) = (Goal(isMarked: true), Goal(isMarked: true));
        var steps = new[] { Step("Fight", first), Step("Search", second) };
        foreach (var step in steps)
        {
            // This flag among the step's fixed values makes it show its arrow without a tap.
            step.data.Attributes.Add(new StaticsTag(), new BoolAttribute { _value = true });
        }

        Start(steps);
        Assert.Single(_game.Shown<TaskArrowUI>());
        _game.Run(Widgets.ArrowSeconds + 0.2f);

        Complete(first);
        // With the 0.2 seconds in Complete this is 1.1 after the goal ended, and the arrow must
        // still wait. By 1.5 it must be there.
        _game.Run(0.9f);
        Assert.Empty(_game.Shown<TaskArrowUI>());
        _game.Run(0.4f);
        Assert.Equal(second.Transform.Position, Assert.Single(_game.Shown<TaskArrowUI>()).Transform.Position);
    }

    [Fact]
    public void On_the_first_level_each_mission_teaches_moving_once_and_the_lesson_closes_every_time()
    {
        // Replaces the level 2 game from the constructor, so that just one campaign is alive.
        _game.Dispose();
        Begin(level: 1);
        var joystick = _game.AddJoystick();

        for (var showing = 0; showing < 2; showing++)
        {
            var step = Step("Walk", Goal(isMarked: true));
            step.data.Attributes.Add(new StaticsTag(), new BoolAttribute { _value = true });
            var mission = Start([step]);
            // The lesson must wait until the arrow has had its time.
            Assert.Empty(_game.Shown<MoveTutorialScreen>());
            _game.Run(Widgets.ArrowSeconds);
            Assert.Single(_game.Shown<MoveTutorialScreen>());

            Nudge(joystick);
            Assert.Empty(_game.Shown<MoveTutorialScreen>());

            // Points at the goal a second time in the same mission, which must not bring the
            // lesson back.
            Panel.OnTap();
            _game.Run(Widgets.ArrowSeconds + 0.2f);
            Assert.Empty(_game.Shown<MoveTutorialScreen>());
            // Takes this panel away, as the next round expects to find a single one.
            mission.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Wraps a text and its goals as a step; the goals may be none or null, which some tests use.
    /// </summary>
    private static MissionStep Step(string text, params ITaskGoal?[] goals) => new()
    {
        data = new MissionData { _attributes = { { new StaticsTag(), new DescriptionAttribute { _value = text } } } },
        Goals = goals,
    };

    private void Begin(int level)
    {
        _game = new Campaign(level);
        _game.Game.OnLevelMissionComplete += () => _completions++;
    }

    private TaskGoal Goal(bool isMarked = false) => _game.Spawn(root => root.Add(new TaskGoal { isMarked = isMarked }));

    private MissionController Mission(MissionStep[] steps, MissionData? designated = null) =>
        new() { _tasks = steps, completeTask = designated, taskArrowContract = _game.Arrow };

    /// <summary>
    /// Returns once the first panel has had time to arrive, so Panel can be read straight away.
    /// </summary>
    private MissionController Start(MissionStep[] steps, MissionData? designated = null)
    {
        var mission = _game.Spawn(root => root.Add(Mission(steps, designated)));
        Settle();
        return mission;
    }

    /// <summary>
    /// A goal counts as done when it is switched off. The wait afterwards lets the mission advance.
    /// </summary>
    private void Complete(TaskGoal goal)
    {
        goal.SceneObject.SetActive(false);
        Settle();
    }

    /// <summary>
    /// Moves the stick far enough to count as a move, lets the lesson notice it, then releases.
    /// </summary>
    private void Nudge(Joystick joystick)
    {
        var touch = new Touch();
        touch.Update(new Pointer { Position = Vector2.UnitX });
        joystick.PointerDrag(new InputData { Touch = touch });
        Settle();

        // Only a release that changes nothing makes the stick fall silent.
        joystick.PointerUp(default);
        joystick.PointerUp(default);
    }

    /// <summary>
    /// Covers the next physics step and the arrival of a panel. Tests that add up times, such as
    /// the one for the later arrow, include these 0.2 seconds.
    /// </summary>
    private void Settle() => _game.Run(0.2f);

    /// <summary>Reports whenever it is disabled, whatever the reason.</summary>
    private sealed class EagerGoal : Component, ITaskGoal
    {
        public event Action? OnTaskComplete;

        public bool IsTaskActive => SceneObject.IsActiveInHierarchy;

        public Transform? MarkerPosition => null;

        /// <summary>
        /// An unload disables the goal as well, so it is left to the mission to tell that report
        /// from a real one.
        /// </summary>
        protected override void Disabled() => OnTaskComplete?.Invoke();
    }
}
