/*
 * Plays the level loop through a Train, which puts a level and a player in a Room, and checks what
 * wins, deaths and button presses do at each stage. The counter tells the stage: 0 while
 * exploring, 1 once the mission is finished, 2 when ready to depart and 3 when the wave is beaten,
 * after which the next level starts at 0. The order is FinishMission, PressReturn, PressDepart,
 * with simulated time run in between; StartWave goes straight to a boarded wave. Deaths are
 * checked through two shared asserts at the end, one for a return to the departure stage and one
 * for a player who can walk again.
 */
using Whistlestop.App.Flow;
using Whistlestop.App.UI;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;
using Whistlestop.Gameplay.World;
using Whistlestop.Progression.Missions;

namespace Whistlestop.Tests.Gameplay;

public sealed class LevelLoopTests
{
    /// <summary>Long enough for the wait after a death and for a reload.</summary>
    private const float RespawnSeconds = 4.5f;

    [Fact]
    public void A_level_runs_from_its_mission_through_departure_and_wave_to_the_next()
    {
        using var train = new Train(level: 1);
        var (room, player) = (train.Room, train.Room.Player);
        var rail = train.Loop.background.railsController.railsList[0].Transform;

        room.StandAt(x: 0, seconds: 1);
        Assert.Equal((0, (0, 0), 1), (train.Counter, train.Offers, train.LevelView));
        train.FinishMission();
        // Offers pairs the return button with the depart button: finishing the mission gives (1,
        // 0), and pressing return swaps it to (0, 1).
        Assert.Equal((1, (1, 0)), (train.Counter, train.Offers));
        train.PressReturn();
        Assert.Equal((2, (0, 1)), (train.Counter, train.Offers));

        // The wound makes the next check mean something: full health afterwards can only come from
        // the departure.
        player.Hurt(50);
        train.PressDepart();
        Assert.Equal((Cast.SurvivorHealth, false, (0, 0)), (player.Health.Value, train.IsExploring, train.Offers));
        Assert.Equal(1.3f, train.Loop.levelTriggers.Transform.LocalPosition.Y);

        room.Arm();
        room.RunUntil(() => train.Counter == 3, withinSeconds: 20);
        Assert.NotEqual(0, rail.Position.X);
        player.Hurt(50);
        // The move to the next level is delayed: 0.9 seconds after the win it is still level 1,
        // and by 2.4 seconds level 2 must stand.
        room.Run(0.9f);
        Assert.Equal(1, train.Level);

        room.Run(1.5f);
        Assert.Equal((2, 0, 2, true), (train.Level, train.Counter, train.LevelsBuilt, train.IsExploring));
        Assert.Equal((Cast.SurvivorHealth, (0, 0)), (player.Health.Value, train.Offers));
        Assert.Equal((0, 2), (room.LevelOf(Campaign.Wagons), room.LevelOf(Campaign.Pistol)));
        // Single also fails if the first level's background is still shown beside the new one.
        Assert.Equal("Desert", Assert.Single(room.Shown<BackgroundParallax>()).Ids[0]);

        // A second round shows that the loop still works from a level it reached by itself.
        train.StartWave();
        room.RunUntil(() => train.Level == 3, withinSeconds: 20);
    }

    [Fact]
    public void The_bodies_of_a_won_wave_are_gone_once_the_next_stop_is_in()
    {
        using var train = new Train();
        train.StartWave();

        train.Wave.ForEach(enemy => enemy.Kill());
        train.Room.RunUntil(() => train.LevelsBuilt == 2, withinSeconds: 1.5f);

        Assert.Empty(train.Room.Shown<EnemyController>());
    }

    [Fact]
    public void Death_while_exploring_reloads_the_level()
    {
        using var train = new Train();
        train.Room.StandAt(x: 0, seconds: 1);

        train.Room.Player.Kill();
        // The reload is bracketed: at 2.9 seconds the player is still dead, and the loading screen
        // must show by 3.4. One more second for the reload stays within RespawnSeconds.
        train.Room.Run(2.9f);
        Assert.False(train.Room.Player.IsAlive);
        train.Room.RunUntil(() => train.Room.Shown<LoadingScreen>().Count == 1, withinSeconds: 0.5f);
        train.Room.Run(1);

        // Two levels built and a counter of 0 mean that a death before the mission is done starts
        // the level over, unlike the later deaths, which keep the first build.
        Assert.Equal((0, 2, (0, 0)), (train.Counter, train.LevelsBuilt, train.Offers));
        AssertBackOnHisFeet(train);
    }

    [Fact]
    public void Death_on_the_way_back_keeps_the_mission_and_cannot_be_cut_short_by_the_button()
    {
        using var train = new Train();
        train.FinishMission();

        train.Room.Player.Kill();
        // The press comes while he is dead and must not revive him at once; he gets up only after
        // the full wait.
        train.PressReturn();
        Assert.False(train.Room.Player.IsAlive);

        AssertReadyToDepartAgain(train);
    }

    [Fact]
    public void Death_before_departure_cannot_be_cut_short_by_the_button()
    {
        using var train = new Train();
        train.FinishMission();
        train.PressReturn();

        train.Room.Player.Kill();
        train.PressDepart();
        // One second is short of the respawn, so a departure that had slipped through would show
        // here as a living player or a boarded raider.
        train.Room.Run(1);
        Assert.False(train.Room.Player.IsAlive);
        Assert.Empty(train.Wave);

        AssertReadyToDepartAgain(train);
    }

    [Fact]
    public void Death_in_the_wave_calls_it_off_and_the_next_needs_all_its_kills()
    {
        using var train = new Train();
        train.StartWave();
        // This kill belongs to a wave that is about to be called off. If it were carried over, the
        // first kill of the next wave would already bring the counter to 3.
        train.Wave[0].Kill();

        train.Room.Player.Kill();
        AssertReadyToDepartAgain(train);

        train.PressDepart();
        // Raiders board one at a time here, so each kill waits until one is in.
        train.Room.RunUntil(() => train.Wave.Count == 1);
        train.Wave[0].Kill();
        train.Room.RunUntil(() => train.Wave.Count == 1);
        Assert.Equal(2, train.Counter);
        train.Wave[0].Kill();
        Assert.Equal(3, train.Counter);
    }

    [Fact]
    public void A_wave_boards_the_raiders_made_while_the_train_stood_and_one_that_starts_over_is_made_anew()
    {
        using var train = new Train();
        var spawner = train.Loop.enemySpawner.SceneObject;
        train.FinishMission();
        // Counting with and without inactive objects gives 2 against 0: the raiders exist before
        // the departure but are switched off.
        var madeAhead = spawner.GetAllInChildren<EnemyController>(includeInactive: true);
        Assert.Equal((2, 0), (madeAhead.Count, spawner.GetAllInChildren<EnemyController>().Count));

        train.PressReturn();
        train.PressDepart();
        train.Room.RunUntil(() => train.Wave.Count == 1);
        Assert.Same(madeAhead[0], train.Wave[0]);

        // The one still waiting goes with the wave that is called off, and a new pair is made for the next.
        train.Room.Player.Kill();
        train.Room.Run(RespawnSeconds);
        // The new pair is already there after the respawn, before anyone presses depart again.
        var remade = spawner.GetAllInChildren<EnemyController>(includeInactive: true);
        Assert.Equal(2, remade.Count);
        Assert.DoesNotContain(madeAhead[1], remade);
        Assert.False(madeAhead[1].Exists());
    }

    [Fact]
    public void Falling_just_before_the_last_enemy_is_a_defeat()
    {
        using var train = new Train();
        train.StartWave();

        // No step runs between his death and theirs, so the order of the calls alone decides the
        // outcome. The next test swaps them.
        train.Room.Player.Kill();
        train.Wave.ForEach(enemy => enemy.Kill());

        AssertReadyToDepartAgain(train);
    }

    [Fact]
    public void Falling_just_after_the_last_enemy_is_a_victory()
    {
        using var train = new Train();
        train.StartWave();

        train.Wave.ForEach(enemy => enemy.Kill());
        train.Room.Player.Kill();
        train.Room.Run(RespawnSeconds);

        // The win stands although he died: the train goes on from level 2 to 3, and the new level
        // has him alive again.
        Assert.Equal((3, 0, 2, (0, 0)), (train.Level, train.Counter, train.LevelsBuilt, train.Offers));
        AssertBackOnHisFeet(train);
    }

    [Fact]
    public void A_level_with_its_own_train_mission_runs_that_one_also_after_a_death()
    {
        using var train = new Train(Train.SpecialLevel);
        var special = train.Loop.levelsOverrideMissionControllers[Train.SpecialLevel];
        train.FinishMission();
        // Single rules out that the ordinary mission is shown next to the level's own.
        Assert.Same(special, Assert.Single(train.Room.Shown<MissionController>()));

        train.Room.Player.Kill();
        train.Room.Run(RespawnSeconds);
        Assert.Same(special, Assert.Single(train.Room.Shown<MissionController>()));
    }

    [Fact]
    public void A_wave_spreads_its_heavy_enemies_and_uses_only_the_windows_that_are_there()
    {
        using var train = new Train(Train.BigWaveLevel);
        // This window goes off, on and off again, with steps run while it is on, so the wave must
        // leave it out even after it has been in use.
        var gone = train.Room.Spawn(root => root.Add(new TrainSpawnPoint()), Vector3.UnitX * -11).SceneObject;
        gone.SetActive(false);
        gone.SetActive(true);
        train.Room.Step(2);
        gone.SetActive(false);

        train.StartWave(size: 10);

        var wave = train.Wave;
        // Indexes count from zero, so the fourth and seventh of ten are heavy and never come in
        // back to back.
        Assert.Equal([3, 6], Enumerable.Range(0, 10).Where(i => wave[i].SceneObject.Name == "Heavy"));
        Assert.Equal(3, wave.DistinctBy(enemy => enemy.SceneObject.Name).Count());
        Assert.All(wave, enemy => Assert.True(enemy.Position.X < Train.AboardX));
        Assert.All(wave, enemy => Assert.True(enemy.ContainAttribute<DynamicsTag, HangAttribute>()));
    }

    /// <summary>A window opens where the player stands, four units from the train's own, which is there or not.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wave_boards_clear_of_the_player_unless_he_stands_at_its_only_window(bool isOtherWindowThere)
    {
        using var train = new Train(Train.BigWaveLevel);
        var byPlayer = train.Room.Spawn(root => root.Add(new TrainSpawnPoint()), Vector3.UnitX * Train.AboardX);
        // The list is taken while both windows are on, so the last check also covers the one
        // switched off below.
        var windows = train.Room.Shown<TrainSpawnPoint>();
        windows.Find(window => window != byPlayer)!.SceneObject.SetActive(isOtherWindowThere);

        train.StartWave(size: 10);

        var (wave, player) = (train.Wave, train.Room.Player);
        Assert.All(wave, enemy => Assert.True(enemy.ContainAttribute<DynamicsTag, HangAttribute>()));
        // One comparison serves both cases: with the other window there, each raider must be
        // farther from the player than a raider's breadth; without it, each must be within that
        // breadth, at his window.
        Assert.All(wave, enemy => Assert.Equal(
            isOtherWindowThere, MathF.Abs(enemy.Position.X - player.Position.X) > Cast.EnemyBreadth));
        wave.ForEach(enemy => enemy.Kill());
        train.Room.Step();
        // A dead raider must not leave its window disabled, or later raiders would have fewer
        // places to board.
        Assert.All(windows, window => Assert.True(window.IsEnabled));
    }

    /// <summary>
    /// The train's window gets the hang points either side of its middle that a real one has, too close for two slim
    /// raiders to hang side by side, and another window stands three units on. After any one raider there is a point
    /// free, so the second must hang clear of the first; the rest of the ten come in all the same, where they can.
    /// </summary>
    [Fact]
    public void A_raider_does_not_board_where_another_hangs_while_a_point_is_free()
    {
        using var train = new Train(Train.BigWaveLevel);
        foreach (var x in new[] { -0.45f, 0.45f, -3 })
        {
            train.Room.Spawn(root => root.Add(new TrainSpawnPoint()), Vector3.UnitX * (Train.AboardX - 4 + x));
        }

        var windows = train.Room.Shown<TrainSpawnPoint>();
        train.FinishMission();
        train.PressReturn();
        train.PressDepart();
        var boarded = new List<EnemyController>();
        train.Room.RunUntil(() =>
        {
            // Except adds only raiders not seen before, so the list keeps the order in which they
            // came in, and the first two entries are the first two to board.
            boarded.AddRange(train.Wave.Except(boarded));
            return boarded.Count == 10;
        });

        Assert.True(
            MathF.Abs(boarded[0].Position.X - boarded[1].Position.X) >= Cast.EnemyBreadth,
            $"The second hangs at {boarded[1].Position.X:F2}, the first at {boarded[0].Position.X:F2}.");
        boarded.ForEach(enemy => enemy.Kill());
        train.Room.Step();
        Assert.All(windows, window => Assert.True(window.IsEnabled));
    }

    [Fact]
    public void A_window_switched_off_and_on_as_the_player_walks_by_allocates_nothing()
    {
        using var train = new Train();
        var window = train.Room.Shown<TrainSpawnPoint>()[0];
        // The first round trip is not measured, so one-time costs of running this code do not
        // count. The counter read next covers the current thread only, which keeps out allocations
        // made on other threads.
        window.IsEnabled = false;
        window.IsEnabled = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.IsEnabled = false;
        window.IsEnabled = true;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Both levels get the same start point, text and door. Level 1 must put the player at x 3,
    /// frozen, with the text; level 2 must ignore all that and leave him at AboardX.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_the_first_level_holds_the_player_at_its_start_and_keeps_its_door_shut(int level, bool isFirst)
    {
        using var train = new Train(level, root =>
        {
            root.AddChild("Start", Vector3.UnitX * 3).Add(new PlayerInitialPosition()).Attributes
                .Add(new DynamicsTag(), new StringAttribute { _value = "Where am I?" }, new SpeedAttribute());
            AddEnterDoor(root);
        });
        var (player, door) = (train.Room.Player, train.Room.Shown<EnterDoorController>()[0]);

        train.Room.Run(1.8f);
        Assert.Equal(isFirst ? 3 : Train.AboardX, player.Position.X, 0.01f);
        Assert.Equal((isFirst, isFirst), (player.Freeze, door.boxCollider.IsEnabled));
        Assert.Equal(isFirst, player.RequireAttribute<DynamicsTag, StringAttribute>().Value == "Where am I?");

        train.Room.Run(0.5f);
        train.FinishMission();
        // From here both levels must agree: he is free, the bar is off and the door has slid 1.35
        // along x.
        Assert.Equal((false, false, 1.35f), (player.Freeze, door.boxCollider.IsEnabled, door.doorView.LocalPosition.X));
    }

    [Fact]
    public void A_door_that_went_with_the_first_level_no_longer_listens()
    {
        using var train = new Train(level: 1, AddEnterDoor);
        var door = train.Room.Shown<EnterDoorController>()[0];
        train.Room.Finish(train.Room.Game.NextLevel());

        // Going back to number 1 gives a door that still listened its reason to open, and its view
        // would then leave zero.
        train.Room.Get<LevelsManager>().SelectLevel(1);
        train.Room.Game.CompleteLevel();

        Assert.Equal(Vector3.Zero, door.doorView.LocalPosition);
    }

    /// <summary>
    /// Fits Train's level-building parameter as it is, or can be called from a longer builder. The
    /// door view starts at local zero, from which its slide is measured.
    /// </summary>
    private static void AddEnterDoor(SceneObject level) => level.Add(new EnterDoorController
    {
        doorView = level.AddChild("Door").Transform,
        boxCollider = Room.Box(level.AddChild("Bar"), Room.SolidLayer, x: (20, 21), y: (0, 2)),
    });

    /// <summary>
    /// Expects a Train made at its default level, 2, whose player has just died after the mission.
    /// It runs the respawn wait itself, and one level built shows that nothing was reloaded.
    /// </summary>
    private static void AssertReadyToDepartAgain(Train train)
    {
        train.Room.Run(RespawnSeconds);
        Assert.Equal((2, 2, 1, (0, 1)), (train.Level, train.Counter, train.LevelsBuilt, train.Offers));
        Assert.Empty(train.Wave);
        AssertBackOnHisFeet(train);
    }

    /// <summary>
    /// Runs no wait of its own, so the respawn must be over before the call.
    /// </summary>
    private static void AssertBackOnHisFeet(Train train)
    {
        var player = train.Room.Player;
        Assert.Equal((Cast.SurvivorHealth, true), (player.Health.Value, train.IsExploring));
        Assert.False(player.animator.GetBool(AnimationController.Dead));
        Assert.Equal(Train.AboardX, player.Position.X, 0.01f);

        train.Room.Steer(1, 0, seconds: 0.5f);
        Assert.True(player.Position.X > Train.AboardX + 1, "He walks.");
        // Lets go of the steering, since some callers play on afterwards and he would otherwise
        // keep walking.
        train.Room.Steer(0, 0, seconds: 0);
    }
}
