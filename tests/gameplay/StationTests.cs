/*
 * Puts the survivor at a station and checks what his work there does. Add and Behaviour build a
 * station of one Kind, and StandAt starts the work, which goes on while he stays within the
 * volume, alive and, unless the station allows it, with no enemy in sight. Timed stations need
 * WorkSeconds, a crate needs strikes. Tests wait a little less or a little more than the expected
 * time. The end shows in IsTaskActive turning false or, at a bench, in a screen opening.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Effects;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Gameplay.Weapons;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Physics;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Screens;
using Whistlestop.Tests.Platform;

namespace Whistlestop.Tests.Gameplay;

public sealed class StationTests : IDisposable
{
    /// <summary>Where the station stands.</summary>
    private const float X = 10;
    private const float LeapSeconds = 0.9f;

    private const float WorkSeconds = 2;

    private readonly Room _room = new();

    /// <summary>
    /// Behaviour reaches Crate through its default arm, so a new kind without an arm of its own
    /// would be built as a crate.
    /// </summary>
    public enum Kind
    {
        Lever,
        MedStation,
        Passenger,
        Bench,
        Locker,
        Crate,
    }

    private PlayerController Player => _room.Player;

    private bool IsGunOut => Player.gun.SceneObject.IsActiveSelf;

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Each row works for one second before the enemy comes. The first four then need the full two
    /// seconds again, while the locker needs only the one that is left, and the crate 2.5 swings
    /// for the rest of its piles.
    /// </summary>
    [Theory]
    [InlineData(Kind.Lever, WorkSeconds)]
    [InlineData(Kind.MedStation, WorkSeconds)]
    [InlineData(Kind.Passenger, WorkSeconds)]
    [InlineData(Kind.Bench, WorkSeconds)]
    [InlineData(Kind.Locker, WorkSeconds - 1)]
    [InlineData(Kind.Crate, 2.5f * Cast.SwingSeconds)]
    public void An_enemy_in_sight_interrupts_the_work_and_only_looting_keeps_its_progress(Kind kind, float secondsLeft)
    {
        var station = Add(kind);
        // A bench is done when its screen is up, the others when the task is no longer active.
        bool IsDone() => !station.IsTaskActive || _room.Shown<UpgradeScreen>().Count > 0;
        // Without a wound the med station would not be used up.
        Player.Hurt(10);
        _room.StandAt(X, seconds: 1);

        var enemy = _room.AddEnemy(X + 4);
        _room.Run(5);
        Assert.Equal((false, true), (IsDone(), IsGunOut));

        enemy.Kill();
        // The two runs bracket the end: not done 0.15 seconds before it, done 0.15 seconds after.
        _room.Run(secondsLeft - 0.15f);
        Assert.False(IsDone());
        _room.Run(0.3f);
        Assert.True(IsDone());
    }

    /// <summary>
    /// One second alone and 1.1 in the enemy's sight make 2.1, so the task is over only if the
    /// enemy neither stopped nor restarted the work.
    /// </summary>
    [Fact]
    public void A_station_that_enemies_do_not_block_works_under_their_eyes()
    {
        var station = _room.AddVolume(X, root => new InteractableObject
        {
            isBlockEnemy = false,
            _behaviour = Behaviour(Kind.Passenger, root),
        });
        _room.StandAt(X, seconds: 1);
        _room.AddEnemy(X + 4);
        _room.Run(1.1f);
        Assert.False(station.IsTaskActive);
    }

    [Fact]
    public void A_lever_swings_its_gate_while_the_arrow_holds_the_game()
    {
        var lever = Add(Kind.Lever);
        var completions = 0;
        lever.OnTaskComplete += () => completions++;

        _room.StandAt(X, WorkSeconds + 0.2f);
        Assert.Equal((1, null), (completions, Player.Work));
        Assert.Equal((false, true), (lever.closedView!.IsActiveSelf, lever.openedView!.IsActiveSelf));
        Assert.Equal(0, _room.Engine.Clock.Scale);

        _room.Run(0.9f);
        var bar = _room.Shown<Gate>()[0].body.Transform;
        // The bar's own up now points along world X, which is a quarter turn.
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitY, bar.Rotation));
    }

    /// <summary>
    /// Three seconds at full health leave the station unused. After a wound of 90 he has 10 left,
    /// and three quarters of 100 bring him to 85.
    /// </summary>
    [Fact]
    public void A_med_station_is_not_used_up_on_the_unhurt_and_heals_three_quarters()
    {
        var station = Add(Kind.MedStation);
        _room.StandAt(X, WorkSeconds + 1);
        Assert.True(station.IsTaskActive);

        Player.Hurt(90);
        _room.StandAt(0);
        _room.StandAt(X, WorkSeconds + 0.1f);
        Assert.Equal((85, false), (Player.Health.Value, station.IsTaskActive));
    }

    /// <summary>
    /// He has 10 health when the work is cut off after one second. It may not finish without him:
    /// the dead stay at 0, and the one taken away keeps his 10.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_station_stops_for_someone_who_has_died_or_been_taken_away(bool dies)
    {
        var station = Add(Kind.MedStation);
        Player.Hurt(90);
        _room.StandAt(X, seconds: 1);

        if (dies)
        {
            Player.Kill();
        }
        else
        {
            TakePlayerAway();
        }

        _room.Run(WorkSeconds);
        Assert.Equal((dies ? 0 : 10, true, null), (Player.Health.Value, station.IsTaskActive, Player.Work));

        TakePlayerAway();
        // The heal gives the dead case some health again. A whole turn at the station must then
        // succeed, so the broken one may leave nothing behind that blocks it.
        Player.Health.Heal(0.1f);
        _room.StandAt(X, WorkSeconds + 0.1f);
        Assert.False(station.IsTaskActive);
    }

    /// <summary>
    /// The volumes cover 9 to 11 and 11 to 13. He goes from the second to the first, touches both
    /// at 11, then leaves the second again. That exit belongs to the other station, so the work at
    /// the first must go on.
    /// </summary>
    [Fact]
    public void Leaving_one_station_does_not_end_the_work_at_another()
    {
        var (first, second) = (Add(Kind.Passenger), Add(Kind.Passenger, X + 2));

        _room.StandAt(X + 2);
        _room.StandAt(X);
        _room.StandAt(X + 1);
        _room.StandAt(X);
        Assert.NotNull(Player.Work);

        _room.Run(WorkSeconds);
        Assert.Equal((false, true), (first.IsTaskActive, second.IsTaskActive));
    }

    /// <summary>
    /// The passenger offers speed and damage, but the survivor has no damage attribute, so only the
    /// speed of 1.5 reaches him.
    /// </summary>
    [Fact]
    public void A_passenger_calms_down_and_hands_over_only_what_the_rescuer_has_a_place_for()
    {
        var passenger = ((NpcBehaviour)Add(Kind.Passenger)._behaviour).animator;
        Assert.True(passenger.GetBool(NpcBehaviour.Scared));
        _room.StandAt(X, seconds: 1);
        Assert.False(passenger.GetBool(NpcBehaviour.Scared));

        _room.Run(WorkSeconds);
        Assert.True(passenger.GetBool(NpcBehaviour.DisappearingID));
        Assert.Equal(1.5f, Player.Parameter<SpeedAttribute>().Value);
        Assert.False(Player.ContainAttribute<CharactersTag, DamageAttribute>());
    }

    /// <summary>
    /// A free leap is one unit, away from the rescuer's side. A wall at 0.8 has its near face at
    /// 0.75, and stopping at 0.2 keeps 0.55 clear of it. At 0.3 there is no such space, and the
    /// passenger stays put instead of moving back towards the rescuer.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, null, 1)]
    [InlineData(0.3f, null, -1)]
    [InlineData(-0.3f, 0.8f, 0.2f)]
    [InlineData(-0.3f, 0.3f, 0)]
    public void A_passenger_leaps_away_from_the_rescuer_and_stops_short_of_a_wall(
        float rescuer, float? wall, float leap)
    {
        if (wall is { } wallX)
        {
            _room.AddWall(X + wallX);
        }

        var passenger = ((NpcBehaviour)Add(Kind.Passenger)._behaviour).animator.Transform;
        _room.StandAt(X + rescuer, WorkSeconds - 0.1f);
        Assert.Equal(X, passenger.Position.X, 0.01f);

        _room.Run(LeapSeconds + 0.2f);
        Assert.Equal(X + leap, passenger.Position.X, 0.02f);
    }

    /// <summary>
    /// Two visits must leave one screen, not a stack of two. Death closes it with no step in
    /// between.
    /// </summary>
    [Theory]
    [InlineData(UpgradesBehaviour.UpgradeType.Survivor, typeof(SurvivorUpgradeScreen))]
    [InlineData(UpgradesBehaviour.UpgradeType.Weapon, typeof(WeaponUpgradeScreen))]
    public void A_bench_keeps_one_screen_open_for_as_long_as_its_user_lives(
        UpgradesBehaviour.UpgradeType type, Type screen)
    {
        _room.AddVolume(X, root => new InteractableObject { _behaviour = Bench(root, type) });
        for (var visit = 0; visit < 2; visit++)
        {
            _room.StandAt(0);
            _room.StandAt(X, WorkSeconds + 0.2f);
            Assert.IsType(screen, Assert.Single(_room.Shown<UpgradeScreen>()));
        }

        Assert.Equal([Campaign.Pistol, Campaign.Rifle], _room.Shown<UpgradeScreen>()[0].UpgradeIDs);
        Player.Kill();
        Assert.Empty(_room.Shown<UpgradeScreen>());
    }

    [Fact]
    public void A_screen_that_arrives_after_its_user_has_left_is_not_shown()
    {
        var timer = ((TimedBehaviour)Add(Kind.Bench)._behaviour).timer;
        // This short stay starts the timer, so the wait that follows ends when the work is done
        // and not before it begins.
        _room.StandAt(X);
        _room.RunUntil(() => !timer.IsActive);
        Assert.Empty(_room.Shown<UpgradeScreen>());

        _room.StandAt(0, seconds: 1);
        Assert.Empty(_room.Shown<UpgradeScreen>());
    }

    /// <summary>
    /// A speed of 2 halves the two seconds to one. At 0.9 he is still searching with the gun away;
    /// at 1.6 the loot is out.
    /// </summary>
    [Fact]
    public void A_search_puts_the_gun_away_and_ends_with_all_the_piles_in_the_level()
    {
        var locker = Add(Kind.Locker);
        Player.Parameter<SearchingSpeed>().SetValue(2);

        _room.StandAt(X, WorkSeconds / 2 - 0.1f);
        Assert.Equal((false, true), (IsGunOut, Player.animator.GetBool(AnimationController.Looting)));

        _room.Run(0.7f);
        Assert.Equal([1, 1, 2, 2, 3], Dropped());
        AssertFinishedAndAtRest(locker);
    }

    /// <summary>
    /// He has served 1.5 of 2 seconds when the search breaks off. Doubling the speed cuts the need
    /// to one, so it is over as it resumes, and gun, animation and glow must still be put back as
    /// after a normal end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_search_whose_time_is_already_served_ends_cleanly_as_it_resumes(bool wasInterruptedByEnemy)
    {
        var locker = Add(Kind.Locker);
        _room.StandAt(X, WorkSeconds - 0.5f);
        var enemy = wasInterruptedByEnemy ? _room.AddEnemy(X + 4) : null;
        _room.StandAt(wasInterruptedByEnemy ? X : 0);

        Player.Parameter<SearchingSpeed>().SetValue(2);
        enemy?.Kill();
        _room.StandAt(X, seconds: 0.6f);

        AssertFinishedAndAtRest(locker);
    }

    [Fact]
    public void Each_strike_of_the_crowbar_knocks_out_one_pile()
    {
        var crate = Add(Kind.Crate);
        var progress = ((MinedBehaviour)crate._behaviour).progress;
        var bar = progress.fillImage;
        var crowbar = Player.Find<CrowbarController>();
        Player.Parameter<CrowbarSpeed>().SetValue(2);

        // Before the first strike the bar is up, but shows nothing until it has progress to show.
        _room.StandAt(X, 0.05f);
        Assert.Equal((0, 1, 0), (bar.FillAmount, progress.CanvasGroup.Alpha, progress.barGroup!.Alpha));

        // At a speed of 2, two strikes fall within one swing time. They knock out two of five
        // piles, hence a fill of 0.4 and two hit effects.
        _room.Run(Cast.SwingSeconds - 0.05f);
        Assert.Equal((0.4f, false, true), (bar.FillAmount, IsGunOut, crowbar.IsLive));
        Assert.Equal(1, progress.barGroup.Alpha);
        Assert.Equal([1, 1], Dropped());
        Assert.Equal(2, _room.Shown<ProjectileHit>().Count);

        _room.Run(4 * Cast.SwingSeconds);
        Assert.Equal([1, 1, 2, 2, 3], Dropped());
        Assert.False(crowbar.IsLive);
        AssertFinishedAndAtRest(crate);

        // Switched off and on, the crate starts afresh, with no progress and an active task.
        crate.SceneObject.SetActive(false);
        crate.SceneObject.SetActive(true);
        Assert.Equal((0, true), (bar.FillAmount, crate.IsTaskActive));
    }

    /// <summary>
    /// Neither an amount of 0 nor an unknown item may leave the station waiting for a pile that
    /// does not come.
    /// </summary>
    [Theory]
    [InlineData(Kind.Locker, Campaign.Scrap, 0)]
    [InlineData(Kind.Crate, Campaign.Scrap, 0)]
    [InlineData(Kind.Crate, "Unheard of", 5)]
    public void Loot_that_is_not_there_still_finishes(Kind kind, string id, int amount)
    {
        var station = _room.AddVolume(
            X, root => new InteractableObject { _behaviour = Behaviour(kind, root, new ItemParameters(id, amount)) });
        _room.StandAt(X, seconds: 4);
        Assert.False(station.IsTaskActive);
        Assert.Empty(Dropped());
    }

    /// <summary>
    /// Amounts of zero or less drop out. The rest share the five piles, the largest amount taking
    /// the spare ones: of 7 and 2, the 2 becomes 1, 1 and the 7 becomes 2, 2, 3. No pile is below
    /// 1, even for an amount under five, and among six amounts the 11 alone fills all five.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, new[] { 1, 1, 1, 1, 3 })]
    [InlineData(new[] { 7, 0, 2, -1 }, new[] { 1, 1, 2, 2, 3 })]
    [InlineData(new[] { 9, 2, 1 }, new[] { 1, 2, 3, 3, 3 })]
    [InlineData(new[] { 5, 4, 3, 2, 1 }, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 11 }, new[] { 2, 2, 2, 2, 3 })]
    public void Loot_is_split_into_five_piles(int[] amounts, int[] piles) => Assert.Equal(
        piles, Piles.Split(amounts.Select(amount => new ItemParameters("Scrap", amount))).Select(pile => pile.Amount));

    private static TimerUI Timer(SceneObject root) =>
        root.Add(new TimerUI { fillImage = root.Part<Image>(), canvasGroup = root.Part<CanvasGroup>() });

    private static UpgradesBehaviour Bench(SceneObject root, UpgradesBehaviour.UpgradeType type) => new()
    {
        duration = WorkSeconds,
        timer = Timer(root),
        icon = root.Part<Image>(),
        upgradeType = type,
        upgradeIDs = [Campaign.Pistol, Campaign.Rifle],
    };

    /// <summary>
    /// Only Locker and Crate use the loot, which is empty when left out. The passenger's walls mask
    /// names the solid layer, the one AddWall builds on, or his leap would not see the wall.
    /// </summary>
    private IInteractableBehaviour Behaviour(Kind kind, SceneObject root, params ItemParameters[] loot) => kind switch
    {
        Kind.Lever => new LeverBehaviour
        {
            duration = WorkSeconds,
            timer = Timer(root),
            connectedObject = root.AddChild("Gate").Add(new Gate
            {
                taskArrowContract = _room.Arrow,
                body = root.AddChild("Bar").Add(new Rigidbody { IsKinematic = true }),
            }),
        },
        Kind.MedStation => new MedStationBehaviour { duration = WorkSeconds, timer = Timer(root) },
        Kind.Passenger => new NpcBehaviour
        {
            duration = WorkSeconds,
            timer = Timer(root),
            animator = root.AddChild("Passenger").Add(new Animator()),
            iconCanvasGroup = root.Part<CanvasGroup>(),
            leapSeconds = LeapSeconds,
            walls = LayerMask.Of(Room.SolidLayer),
            attributeContainer = new AttributableContainer
            {
                Attributes = { { new CharactersTag(), new SpeedAttribute { _value = 1.5f }, new DamageAttribute() } },
            },
        },
        Kind.Bench => Bench(root, UpgradesBehaviour.UpgradeType.Survivor),
        Kind.Locker => new ContainerBehaviour
        {
            duration = WorkSeconds,
            timer = Timer(root),
            itemsList = loot,
            itemsSpawnPoint = root.Transform,
            iconCanvasGroup = root.Part<CanvasGroup>(),
            renderers = [Cast.Mesh(root)],
        },
        _ => new MinedBehaviour
        {
            progress = root.Add(
                new ProgressUI
                {
                    fillImage = root.Part<Image>(),
                    canvasGroup = root.Part<CanvasGroup>(),
                    barGroup = root.Part<CanvasGroup>(),
                }),
            itemsList = loot,
            itemsSpawnPoint = root.Transform,
            iconCanvasGroup = root.Part<CanvasGroup>(),
            renderers = [Cast.Mesh(root)],
        },
    };

    /// <summary>
    /// The loot is the same for all kinds, 7 and 2, which is where the piles 1, 1, 2, 2, 3 in the
    /// tests come from.
    /// </summary>
    private InteractableObject Add(Kind kind, float x = X) => _room.AddVolume(x, root => new InteractableObject
    {
        _behaviour = Behaviour(kind, root, [new(Campaign.Scrap, 7), new(Campaign.Planks, 2)]),
        closedView = root.AddChild("Closed"),
        openedView = root.AddChild("Opened"),
    });

    /// <summary>
    /// A pickup is judged by the layer of its mesh, not of its root. The order is that of Shown,
    /// and the tests compare it too.
    /// </summary>
    private IEnumerable<int> Dropped() => _room.Shown<ItemObject>()
        .Where(pickup => pickup.meshRenderer.SceneObject.Layer == Room.LevelLayer)
        .Select(pickup => pickup.itemParams.Amount);

    /// <summary>
    /// He is moved while inactive, so he vanishes at the station itself instead of stepping out of
    /// its volume, and ends up active at the origin.
    /// </summary>
    private void TakePlayerAway()
    {
        Player.SceneObject.SetActive(false);
        Player.Transform.Position = Vector3.Zero;
        Player.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Fits only stations with loot, as the cast throws for any other. A black glow and a scale of
    /// one mean that no effect on the mesh was left halfway.
    /// </summary>
    private void AssertFinishedAndAtRest(InteractableObject station)
    {
        var mesh = ((LootBehaviour)station._behaviour).renderers[0];
        Assert.Equal((false, true), (station.IsTaskActive, IsGunOut));
        Assert.False(Player.animator.GetBool(AnimationController.Looting));
        Assert.Equal(Color.Black, mesh.Material.Values.GetColor(Glow.GlowColor));
        Near.Equal(Vector3.One, mesh.Transform.LocalScale);
    }
}
