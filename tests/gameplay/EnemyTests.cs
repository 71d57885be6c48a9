using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Animation;
using Whistlestop.Progression.Items;
using Whistlestop.Tests.Platform;

namespace Whistlestop.Tests.Gameplay;

public sealed class EnemyTests : IDisposable
{
    private readonly Room _room = new();

    private PlayerController Player => _room.Player;

    public void Dispose() => _room.Dispose();

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    public void An_enemy_two_floors_away_takes_the_stairs_and_its_swing_does_the_damage(int from, int to)
    {
        _room.AddHouse();
        Player.Transform.Position = new Vector3(2, (to - 1) * Room.StoreyHeight, 0);
        Player.Parameter<FloorAttribute>().SetValue(to);
        var enemy = _room.AddChaser(x: 0, from);
        var floors = new List<int>();
        enemy.Parameter<FloorAttribute>().OnValueChanged += floors.Add;

        _room.RunUntil(() => !enemy.FollowTarget, withinSeconds: 25);
        Assert.Equal([2, to], floors);
        Assert.InRange(Vector3.Distance(enemy.Position, Player.Position), 0.5f, 1);

        _room.Run(Cast.SwingSeconds / 2 - 0.1f);
        Assert.Equal(Cast.SurvivorHealth, Player.Health.Value);
        _room.Run(0.2f);
        Assert.Equal(Cast.SurvivorHealth - Cast.EnemyDamage, Player.Health.Value);
    }

    [Theory]
    [InlineData(1.8f, Cast.EnemyDamage)]
    [InlineData(2.2f, 0)]
    public void A_swing_roots_the_enemy_and_reaches_two_units(float distance, int damage)
    {
        var enemy = _room.AddChaser(x: 0.9f);
        _room.Step(3);
        Assert.Equal(-1, enemy.Facing);

        _room.StandAt(0.9f + distance, Cast.SwingSeconds - 0.1f);
        Assert.Equal((damage, 1), (Cast.SurvivorHealth - Player.Health.Value, enemy.Facing));
        Assert.Equal(0.9f, enemy.Position.X, 0.01f);

        _room.Run(0.4f);
        Assert.True(enemy.Position.X > 1.2f, "The chase goes on.");
    }

    /// <summary>A slim raider's hit reaches two units; a brute's reaches as much further as it stands out.</summary>
    [Theory]
    [InlineData(Cast.EnemyBreadth, 1.9f)]
    [InlineData(1.34f, 2.25f)]
    public void A_broad_raider_s_swing_reaches_as_much_further_as_it_stands_out(float breadth, float steppedAway)
    {
        var raider = _room.AddChaser(-3, breadth: breadth);
        _room.RunUntil(() => !raider.FollowTarget);

        _room.StandAt(raider.Position.X + steppedAway, Cast.SwingSeconds - 0.1f);
        Assert.Equal(Cast.SurvivorHealth - Cast.EnemyDamage, Player.Health.Value);
    }

    [Fact]
    public void Raiders_that_reach_the_survivor_each_stand_in_a_place_of_their_own_with_their_bars_apart()
    {
        var crowd = new[] { -4f, -4.3f, -4.6f, 3.5f }.Select(x => _room.AddChaser(x)).ToList();
        _room.Run(3);
        Assert.True(Player.IsAlive);

        foreach (var (a, b) in crowd.SelectMany(a => crowd.Where(b => b != a).Select(b => (a, b))))
        {
            var apart = MathF.Abs(a.Position.X - b.Position.X);
            Assert.True(apart > 0.36f, $"{a.Position.X:F2} and {b.Position.X:F2} make one figure.");
            if (apart < 0.9f)
            {
                Assert.NotEqual(a.overhead!.Position.Y, b.overhead!.Position.Y, tolerance: 0.15f);
            }
        }

        // Outside the survivor, and the two nearest on each side within reach of a swing.
        var feet = crowd.Select(raider => raider.Position.X).ToList();
        Assert.All(feet, x => Assert.InRange(MathF.Abs(x), 0.5f, 2.5f));
        Assert.Equal(3, feet.Count(x => MathF.Abs(x) < 1));
    }

    [Fact]
    public void Two_that_come_to_one_side_in_turn_never_make_one_figure_on_the_way_to_their_places()
    {
        var pair = new[] { -3f, -4.2f }.Select(x => _room.AddChaser(x)).ToList();
        var closest = float.MaxValue;
        for (var frame = 0; frame < 240; frame++)
        {
            Player.Health.SetValue(Cast.SurvivorHealth);
            _room.Step();
            closest = MathF.Min(closest, MathF.Abs(pair[0].Position.X - pair[1].Position.X));
        }

        Assert.True(closest > 0.36f, $"The two came within {closest:F2} of each other.");
        Assert.All(pair, raider => Assert.InRange(Player.Position.X - raider.Position.X, 0.45f, 1));
    }

    /// <summary>
    /// Three come at the survivor from its left, nearest first, and a brute among them is broad: it swings from further
    /// out, where its body does not lie over the survivor's.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f, 0.6f, 2)]
    [InlineData(1.3f, 0.6f, 0.6f, 1)]
    [InlineData(0.6f, 1.3f, 0.6f, 1)]
    public void A_broad_raider_takes_the_room_of_two_at_the_survivor(
        float first, float second, float third, int swinging)
    {
        var breadths = new[] { first, second, third };
        var crowd = breadths.Select((breadth, i) => _room.AddChaser(-3 - i * 1.2f, breadth: breadth)).ToList();
        var swung = new HashSet<EnemyController>();
        for (var frame = 0; frame < 240; frame++)
        {
            Player.Health.SetValue(Cast.SurvivorHealth);
            _room.Step();
            swung.UnionWith(crowd.Where(raider => !raider.FollowTarget));
        }

        Assert.Equal(swinging, swung.Count);
        Assert.All(crowd.Where(raider => raider.breadth > 1), brute => Assert.True(
            MathF.Abs(brute.Position.X - Player.Position.X) - brute.breadth / 2 > 0.4f,
            $"A raider {brute.breadth} broad stands {brute.Position.X - Player.Position.X:F2} from the survivor."));
        foreach (var (a, b) in crowd.SelectMany(a => crowd.Where(b => b != a).Select(b => (a, b))))
        {
            var apart = MathF.Abs(a.Position.X - b.Position.X);
            Assert.True(apart > (a.breadth + b.breadth) / 4 - 0.02f, $"{a.breadth}, {b.breadth}: {apart:F2} apart.");
        }
    }

    [Fact]
    public void One_waiting_steps_back_behind_one_shot_back_out_of_its_place()
    {
        var crowd = new[] { -3f, -4.2f, -5.4f }.Select(x => _room.AddChaser(x)).ToList();
        _room.Run(4);
        var (first, waiting) = (crowd[1], crowd[2]);
        Assert.InRange(waiting.Position.X - first.Position.X, -1.1f, -0.9f);

        // Shot again and again, as the gun does, so that it is held well out of its place.
        var closest = float.MaxValue;
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame % 15 == 0)
            {
                first.Health.TakeDamage(1, -Vector3.UnitX * 12);
            }

            _room.Step();
            closest = MathF.Min(closest, MathF.Abs(waiting.Position.X - first.Position.X));
        }

        Assert.True(first.Position.X < -1.5f, "The shots hold the first one out.");
        Assert.True(closest > 0.3f, $"The shot one came within {closest:F2} of the one waiting.");
    }

    /// <summary>The gun is weak, or strong enough to knock the two past the edge of reach.</summary>
    [Theory]
    [InlineData(4, 8)]
    [InlineData(12, 15)]
    [InlineData(30, 20)]
    public void Two_knocked_out_of_their_places_together_come_back_one_behind_the_other(float strength, int everyFrames)
    {
        var pair = new[] { -3f, -4.2f }.Select(x => _room.AddChaser(x)).ToList();
        _room.Run(3);
        var inner = pair.MaxBy(raider => raider.Position.X)!;
        Assert.InRange(inner.Position.X - pair.Min(raider => raider.Position.X), 0.36f, 0.45f);

        // The inner one is shot mid-swing, again and again, and carries the other back with it each time.
        var closest = float.MaxValue;
        for (var frame = 0; frame < 300; frame++)
        {
            if (frame % everyFrames == 0)
            {
                inner.Health.TakeDamage(1, -Vector3.UnitX * strength);
            }

            pair.ForEach(raider => raider.Health.SetValue(Cast.EnemyHealth));
            Player.Health.SetValue(Cast.SurvivorHealth);
            _room.Step();
            closest = MathF.Min(closest, MathF.Abs(pair[0].Position.X - pair[1].Position.X));
        }

        Assert.True(closest > 0.3f, $"The two came within {closest:F2} of each other.");
    }

    [Fact]
    public void A_raider_the_survivor_walks_in_on_mid_swing_gives_ground_and_its_swing_still_lands()
    {
        var raider = _room.AddChaser(-3);
        _room.RunUntil(() => !raider.FollowTarget);
        var from = raider.Position.X;
        Assert.InRange(Player.Position.X - from, 0.8f, 1);

        _room.StandAt(from + 0.4f, 0.25f);
        Assert.False(raider.FollowTarget, "The swing is still under way.");
        Assert.True(raider.Position.X < from - 0.15f, $"The raider stood its ground at {raider.Position.X:F2}.");

        _room.Run(Cast.SwingSeconds);
        Assert.Equal(Cast.SurvivorHealth - Cast.EnemyDamage, Player.Health.Value);
        Assert.InRange(Player.Position.X - raider.Position.X, 0.8f, 1);
    }

    /// <summary>A brute's place is further out than a slim one's: against the train's end, it may not get there.</summary>
    [Theory]
    [InlineData(Cast.EnemyBreadth)]
    [InlineData(1.34f)]
    public void A_raider_held_short_of_its_place_by_a_wall_swings_all_the_same(float breadth)
    {
        _room.AddWall(2.2f);
        var raider = _room.AddChaser(1.6f, breadth: breadth);
        _room.Run(1);
        var health = Player.Health.Value;

        _room.StandAt(raider.Position.X - 0.85f, 3 * Cast.SwingSeconds);
        Assert.True(Player.Health.Value <= health - 2 * Cast.EnemyDamage, $"Only {health - Player.Health.Value} taken.");
    }

    /// <summary>
    /// A wall stands close behind the two at the survivor, and the places of the next two lie beyond it: both are held
    /// against it, and the one that waits behind the other must not wait inside it.
    /// </summary>
    [Theory]
    [InlineData(-1.6f, -1.65f)]
    [InlineData(-1.65f, -1.6f)]
    [InlineData(-1.4f, -1.9f)]
    public void Raiders_held_short_of_their_places_by_a_wall_stand_apart_there(float third, float fourth)
    {
        _room.AddWall(-2.2f);
        var crowd = new[] { -0.6f, -0.95f, third, fourth }.Select(x => _room.AddChaser(x)).ToList();
        _room.Run(2);
        Player.Health.SetValue(Cast.SurvivorHealth);
        _room.Run(1);

        var feet = crowd.Select(raider => raider.Position.X).Order().ToList();
        var closest = feet.Zip(feet.Skip(1)).Min(pair => pair.Second - pair.First);
        Assert.True(closest > 0.3f, $"Two came within {closest:F2} of each other, at {string.Join(", ", feet)}.");
    }

    [Fact]
    public void A_long_line_at_the_survivor_goes_on_back_rather_than_bunch_at_the_edge_of_reach()
    {
        var line = Enumerable.Range(0, 7).Select(i => _room.AddChaser(-4 - i * 1.1f)).ToList();

        // Long enough for the last to have crept up on the one ahead, had it kept walking.
        for (var second = 0; second < 12; second++)
        {
            Player.Health.SetValue(Cast.SurvivorHealth);
            _room.Run(1);
        }

        var feet = line.Select(raider => raider.Position.X).Order().ToList();
        Assert.All(feet.Zip(feet.Skip(1)), pair => Assert.True(
            pair.Second - pair.First > 0.3f, $"{pair.First:F2} and {pair.Second:F2} make one figure."));
        Assert.True(feet[0] < -Crowd.Reach, "The line goes on back.");
    }

    /// <summary>
    /// As one does that vaults in, or that the survivor walks past, or one that ends up nearer the survivor than one ahead
    /// of it: it takes the place where it comes, rather than walk to its old turn's through those on their way to theirs.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_that_comes_half_way_along_a_file_takes_its_turn_there(bool isNew)
    {
        var line = Enumerable.Range(0, 6).Select(i => _room.AddChaser(-4 - i * 1.1f)).ToList();
        for (var second = 0; second < 10; second++)
        {
            Player.Health.SetValue(Cast.SurvivorHealth);
            _room.Run(1);
        }

        var feet = line.Select(raider => raider.Position.X).OrderDescending().ToList();
        var between = (feet[1] + feet[2]) / 2;
        if (isNew)
        {
            line.Add(_room.AddChaser(between));
        }
        else
        {
            line.MinBy(raider => raider.Position.X)!.Transform.Position = Player.Position with { X = between };
        }

        var closest = float.MaxValue;
        for (var frame = 0; frame < 180; frame++)
        {
            Player.Health.SetValue(Cast.SurvivorHealth);
            _room.Step();
            feet = [.. line.Select(raider => raider.Position.X).Order()];
            closest = MathF.Min(closest, feet.Zip(feet.Skip(1)).Min(pair => pair.Second - pair.First));
        }

        Assert.True(closest > 0.3f, $"Two came within {closest:F2} of each other.");
    }

    /// <summary>Slim raiders in line, or a brute third among them.</summary>
    [Theory]
    [InlineData(Cast.EnemyBreadth)]
    [InlineData(1.34f)]
    public void Those_waiting_behind_the_two_at_the_survivor_stand_a_file_s_spacing_apart(float third)
    {
        var breadths = new[] { Cast.EnemyBreadth, Cast.EnemyBreadth, third, Cast.EnemyBreadth, Cast.EnemyBreadth };
        var line = breadths.Select((breadth, i) => _room.AddChaser(-3 - i * 1.2f, breadth: breadth)).ToList();
        for (var second = 0; second < 8; second++)
        {
            Player.Health.SetValue(Cast.SurvivorHealth);
            _room.Run(1);
        }

        var feet = line.OrderByDescending(raider => raider.Position.X).ToList();
        Assert.All(feet.Take(2), raider => Assert.InRange(raider.Position.X, -1, -0.45f));
        Assert.All(feet.Skip(1).Zip(feet.Skip(2)), pair =>
        {
            var (ahead, behind) = pair;
            var apart = ahead.Position.X - behind.Position.X;
            Assert.True(apart > MathF.Max(1, (ahead.breadth + behind.breadth) / 2) - 0.05f, $"Only {apart:F2} apart.");
        });
    }

    [Fact]
    public void Raiders_the_survivor_walks_through_face_it_from_where_they_stand_and_stay_there()
    {
        var pair = new[] { -4f, -4.5f }.Select(x => _room.AddChaser(x)).ToList();
        _room.Run(3);
        Assert.All(pair, raider => Assert.InRange(raider.Position.X - Player.Position.X, -1, -0.5f));

        // Faster than they walk, the survivor leaves them behind it on its way.
        _room.Steer(-1, 0, 1.5f);
        var (from, closest) = (Player.Position.X, float.MaxValue);
        Assert.All(pair, raider => Assert.True(raider.Position.X > from, "The survivor has walked through both."));
        _room.Steer(0, 0, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            _room.Step();
            closest = MathF.Min(closest, pair.Min(raider => raider.Position.X - Player.Position.X));
        }

        Assert.True(closest > 0.3f, $"A raider came back to within {closest:F2} of the survivor, or through it.");
        var feet = pair.Select(raider => raider.Position.X - Player.Position.X).Order().ToList();
        Assert.InRange(feet[0], 0.5f, 1);
        Assert.InRange(feet[1], 0.5f, 1);
        Assert.True(feet[1] - feet[0] > 0.3f, "The two make one figure.");
    }

    /// <summary>
    /// One nearly as fast as the survivor, backing away in front of it to keep its place, would stay inside it for as
    /// long as it walks on, and so would one a little faster, which slows as it nears its place. One that stands its
    /// ground is passed at the survivor's own pace; one much faster than the survivor keeps ahead of it.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, true)]
    [InlineData(2.9f, 1, true)]
    [InlineData(2.5f, 0.6f, true)]
    [InlineData(2.5f, 0.4f, false)]
    public void A_raider_the_survivor_walks_into_passes_it_in_a_moment_or_keeps_ahead(
        float speed, float stick, bool isPassed)
    {
        var raider = _room.AddChaser(-4, speed: speed);
        _room.Run(3);
        Assert.InRange(raider.Position.X - Player.Position.X, -1, -0.5f);

        // Nearer than this, the two bodies are one figure.
        const float overlapping = 0.4f;
        var (inside, health) = (0, Player.Health.Value);
        _room.Steer(-stick, 0, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            _room.Step();
            inside += MathF.Abs(raider.Position.X - Player.Position.X) < overlapping ? 1 : 0;
        }

        var passing = isPassed ? 2 * overlapping / (stick * Cast.SurvivorSpeed) / Clock.PhysicsStepSeconds + 2 : 0;
        Assert.True(inside <= passing, $"The raider was inside the survivor for {inside} frames.");
        var ahead = Player.Position.X - raider.Position.X;
        Assert.True(isPassed ? ahead < -overlapping : ahead > overlapping, $"The raider ends {ahead:F2} ahead.");
        Assert.True(isPassed || Player.Health.Value < health, "The raider backing away never swung.");
    }

    [Fact]
    public void Raiders_that_set_off_together_come_in_a_file()
    {
        var file = new[] { -8, -8.05f, -8.05f }.Select(x => _room.AddChaser(x)).ToList();
        var gaps = () =>
        {
            var feet = file.Select(raider => raider.Position.X).Order().ToList();
            return feet.Zip(feet.Skip(1), (first, second) => second - first);
        };

        // Told apart within a few steps, rather than walk off in one spot.
        _room.RunUntil(() => gaps().Min() > 0.4f, withinSeconds: 0.75f);
        _room.RunUntil(() => file.Max(raider => raider.Position.X) > -3);
        Assert.All(gaps(), gap => Assert.InRange(gap, 0.8f, 1.1f));
    }

    /// <summary>
    /// One finds itself inside the one it follows, as one does that vaults in onto it or is knocked into it: that one
    /// crawls on, or stands rooted by its swing, and the one behind must not wait inside it for it to go.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true, Cast.EnemyBreadth)]
    [InlineData(2, false, Cast.EnemyBreadth)]
    [InlineData(0.3f, true, 1.34f)]
    public void One_inside_the_one_it_follows_steps_back_out_of_it(float speed, bool isWalking, float breadth)
    {
        var ahead = _room.AddChaser(-6, speed: speed, breadth: breadth);
        var behind = _room.AddChaser(-6.1f);
        ahead.FollowTarget = isWalking;

        _room.RunUntil(() => behind.Position.X - ahead.Position.X < -0.3f, withinSeconds: 0.4f);
    }

    /// <summary>Slim raiders, or brutes.</summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.34f)]
    public void A_file_walking_in_under_fire_keeps_each_pair_told_apart(float breadth)
    {
        var file = new[] { -8f, -9, -10 }.Select(x => _room.AddChaser(x, breadth: breadth)).ToList();

        var (front, closest) = UnderFire(file, knock: 4);

        Assert.True(front < -Crowd.Reach, "The shots hold the file back.");
        Assert.True(closest > breadth / 2 - 0.02f, $"Two in the file came within {closest:F2} of each other.");
    }

    /// <summary>
    /// The gun shoots the nearest of a file again and again, hard enough to knock it back into the next: that one is
    /// carried back with it, rather than let it come in to their least spacing, at which the two read as one figure.
    /// </summary>
    [Fact]
    public void A_file_walking_in_under_heavy_fire_keeps_its_spacing()
    {
        var file = new[] { -8f, -9, -10 }.Select(x => _room.AddChaser(x, speed: 2.6f)).ToList();

        var (front, closest) = UnderFire(file, knock: 15);

        Assert.True(front < -Crowd.Reach, "The shots hold the file back.");
        Assert.True(closest > 0.75f, $"Two in the file came within {closest:F2} of each other.");
    }

    /// <summary>
    /// The gun shoots the nearest of a file walking in, again and again, and nobody dies of it.
    /// </summary>
    /// <returns>Where the front of the file got to, and how near two in it came.</returns>
    private (float Front, float Closest) UnderFire(List<EnemyController> file, float knock)
    {
        var closest = float.MaxValue;
        for (var frame = 0; frame < 300; frame++)
        {
            if (frame % 8 == 0)
            {
                file.MaxBy(raider => raider.Position.X)!.Health.TakeDamage(1, -Vector3.UnitX * knock);
            }

            file.ForEach(raider => raider.Health.SetValue(Cast.EnemyHealth));
            _room.Step();
            var feet = file.Select(raider => raider.Position.X).Order().ToList();
            closest = MathF.Min(closest, feet.Zip(feet.Skip(1)).Min(pair => pair.Second - pair.First));
        }

        return (file.Max(raider => raider.Position.X), closest);
    }

    /// <summary>
    /// A raider knocked far out of its place mid-swing stands rooted until the swing is over, and one walking in after
    /// it must wait behind it rather than walk through it.
    /// </summary>
    [Theory]
    [InlineData(Cast.EnemyBreadth)]
    [InlineData(1.34f)]
    public void One_walking_in_waits_behind_one_rooted_by_its_swing_far_out_of_its_place(float breadth)
    {
        var (rooted, walking) = (_room.AddChaser(-5, breadth: breadth), _room.AddChaser(-8));
        rooted.FollowTarget = false;
        var closest = float.MaxValue;
        for (var frame = 0; frame < 180; frame++)
        {
            _room.Step();
            closest = MathF.Min(closest, MathF.Abs(rooted.Position.X - walking.Position.X));
        }

        var halfOfEach = (breadth + Cast.EnemyBreadth) / 4;
        Assert.True(closest > halfOfEach - 0.02f, $"The two came within {closest:F2} of each other.");

        // Once the swing is over, both come on to their places at the survivor.
        rooted.FollowTarget = true;
        _room.RunUntil(() => MathF.Abs(rooted.Position.X) < 1.5f && MathF.Abs(walking.Position.X) < Crowd.Reach);
    }

    /// <summary>The shot one and the one behind it are slim, or broad as a brute is, or one of each.</summary>
    [Theory]
    [InlineData(0.6f, 0.6f)]
    [InlineData(1.34f, 1.34f)]
    [InlineData(1.34f, 0.6f)]
    [InlineData(0.6f, 1.34f)]
    public void A_raider_knocked_back_into_the_one_behind_carries_it_back_and_no_further(float shotBreadth, float behind)
    {
        // Slow enough that only the knock-back moves them.
        var line = new[] { (2.4f, 0.6f), (3, shotBreadth), (4, behind), (7, 0.6f) };
        var raiders = line.Select(raider => _room.AddChaser(raider.Item1, speed: 0.01f, breadth: raider.Item2)).ToList();
        _room.Step();

        raiders[1].Health.TakeDamage(20, Vector3.UnitX * 20);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 40; frame++)
        {
            _room.Step();
            closest = MathF.Min(closest, raiders[2].Position.X - raiders[1].Position.X);
        }

        var halfOfEach = (shotBreadth + behind) / 4;
        Assert.True(closest > halfOfEach - 0.02f, $"The shot raider came within {closest:F2} of the one behind.");
        Assert.True(raiders[1].Position.X > 3 + 1, "The knock-back runs its full length.");
        Assert.True(raiders[2].Position.X > 4 + 0.5f, "The one behind gives way.");
        Assert.Equal(2.4f, raiders[0].Position.X, 0.02f);
        Assert.Equal(7, raiders[3].Position.X, 0.02f);
        Assert.NotEqual(raiders[1].overhead!.Position.Y, raiders[2].overhead!.Position.Y, tolerance: 0.15f);
    }

    /// <summary>
    /// A shot lands at any time in the frame: here after the crowd has given out its places and before the shot raider
    /// moves, so that the first of its knock-back would go unseen.
    /// </summary>
    [Fact]
    public void A_raider_shot_late_in_the_frame_carries_the_one_behind_back_from_the_first_frame_of_its_knock_back()
    {
        _room.AddChaser(2.4f, speed: 0.01f);
        var gun = _room.Spawn(root => root.Add(new Gun()));
        var (shot, behind) = (_room.AddChaser(3, speed: 0.01f), _room.AddChaser(3.45f, speed: 0.01f));
        _room.Step();

        gun.Next = (shot, Vector3.UnitX * 30);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 40; frame++)
        {
            _room.Step();
            closest = MathF.Min(closest, behind.Position.X - shot.Position.X);
        }

        Assert.True(shot.Position.X > 3 + 1, "The knock-back runs its full length.");
        Assert.True(closest > 0.4f - 0.02f, $"The shot raider came within {closest:F2} of the one behind.");
    }

    /// <summary>
    /// A wall stands at x = 5 behind a line of slow raiders, and the one nearest the survivor is shot into the rest,
    /// once or again and again, as the gun does: those it carries back pile up against the wall unless it stops short.
    /// </summary>
    [Theory]
    [InlineData(1, 3f, 4.4f)]
    [InlineData(3, 3f, 4.4f)]
    [InlineData(3, 2.4f, 3.6f, 4.6f)]
    public void Raiders_knocked_back_against_a_wall_do_not_pile_up_there(int shots, params float[] line)
    {
        _room.AddWall(5);
        var raiders = line.Select(x => _room.AddChaser(x, speed: 0.01f)).ToList();
        _room.Step();

        var closest = float.MaxValue;
        for (var frame = 0; frame < 40 * shots; frame++)
        {
            if (frame % 40 == 0)
            {
                raiders.MinBy(raider => raider.Position.X)!.Health.TakeDamage(1, Vector3.UnitX * 20);
            }

            raiders.ForEach(raider => raider.Health.SetValue(Cast.EnemyHealth));
            _room.Step();
            var feet = raiders.Select(raider => raider.Position.X).Order().ToList();
            closest = MathF.Min(closest, feet.Zip(feet.Skip(1)).Min(pair => pair.Second - pair.First));
        }

        Assert.True(raiders.Max(raider => raider.Position.X) > 4.5f, "The one behind gives way as far as the wall.");
        Assert.True(closest > 0.3f, $"Two came within {closest:F2} of each other.");
    }

    /// <summary>
    /// Against the wall at x = 5, the one there is held, and the one knocked into it stops short of it; then the one at
    /// the wall is shot the other way, into the open floor: the one that stopped short is not held that way, and is
    /// carried off with it, rather than let it in.
    /// </summary>
    [Fact]
    public void One_held_against_a_wall_is_held_only_against_pushes_that_way()
    {
        _room.AddWall(5);
        var (open, atWall) = (_room.AddChaser(4f, speed: 0.01f), _room.AddChaser(4.6f, speed: 0.01f));
        foreach (var (shot, way) in new[] { (atWall, 1), (open, 1), (atWall, -1) })
        {
            shot.Health.TakeDamage(1, Vector3.UnitX * way * 20);
            shot.Health.SetValue(Cast.EnemyHealth);
            _room.Run(0.3f);
        }

        var closest = float.MaxValue;
        for (var frame = 0; frame < 30; frame++)
        {
            _room.Step();
            closest = MathF.Min(closest, MathF.Abs(atWall.Position.X - open.Position.X));
        }

        Assert.True(open.Position.X < 3.8f, $"The one that stopped short stands at {open.Position.X:F2}.");
        Assert.True(closest > 0.3f, $"The two came within {closest:F2} of each other.");
    }

    /// <summary>The one in the middle is of the same height as the others, or a little taller.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void The_bars_of_raiders_close_together_anywhere_are_lifted_clear_and_come_down_once_apart(float taller)
    {
        var clump = new[] { 10f, 10.3f, 10.6f }.Select(x => _room.AddChaser(x, speed: 0.01f)).ToList();
        clump[1].overhead!.LocalPosition += Vector3.UnitY * taller;
        var rests = clump.Select(raider => raider.overhead!.Position.Y).ToList();
        _room.Run(1);

        var bars = clump.Select(raider => raider.overhead!.Position.Y).Order().ToList();
        Assert.All(bars.Zip(bars.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.18f, $"Bars at {bars[0]:F2},"
            + $" {bars[1]:F2} and {bars[2]:F2}."));
        Assert.True(bars[2] - rests.Max() < 0.45f, "No bar goes higher than the others need.");

        var alone = clump.MaxBy(raider => raider.overhead!.LocalPosition.Y)!;
        alone.Transform.Position = alone.Position with { X = 14 };
        _room.Run(1);
        Assert.Equal(rests[clump.IndexOf(alone)], alone.overhead!.Position.Y, 0.02f);
    }

    [Fact]
    public void A_hanging_raider_s_bar_stays_over_the_model_that_the_hang_moves_and_eases_back_once_it_is_in()
    {
        var raider = _room.AddChaser(10);
        var rest = raider.overhead!.LocalPosition;
        var hanging = new Vector3(0, -0.5f, 2);
        (raider.IsHang, raider.animator.Transform.LocalPosition) = (true, hanging);
        _room.Run(0.1f);
        var lift = Vector3.UnitY * EnemyController.HungBarLift;
        Assert.Equal(rest + raider.animator.Transform.LocalPosition + lift, raider.overhead.LocalPosition);
        Assert.Equal(rest.Y + hanging.Y + lift.Y, raider.overhead.LocalPosition.Y, 0.01f);

        (raider.IsHang, raider.animator.Transform.LocalPosition) = (false, Vector3.Zero);
        _room.Step();
        var landed = raider.overhead.LocalPosition.Y;
        _room.Run(1);
        Assert.InRange(landed, rest.Y + lift.Y * 0.8f, rest.Y + lift.Y);
        Assert.Equal(rest.Y, raider.overhead.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_raider_hanging_at_a_window_lifts_its_bar_over_that_of_one_under_it_and_the_one_under_it_does_not()
    {
        var (hanging, under) = (_room.AddChaser(10, speed: 0.01f), _room.AddChaser(10.2f, speed: 0.01f));
        (hanging.IsHang, hanging.animator.Transform.LocalPosition) = (true, new Vector3(0, -0.5f, 2.25f));
        _room.Run(1);

        Assert.Equal(0, under.BarLift);
        Assert.InRange(hanging.BarLift, 0.1f, 0.3f);
    }

    [Fact]
    public void The_bar_of_a_raider_hanging_right_behind_the_survivor_is_hidden_and_the_raider_ducks_until_he_moves_on_or_it_vaults_in()
    {
        var raider = _room.AddChaser(10, speed: 0.01f);
        (raider.IsHang, raider.animator.Transform.LocalPosition) = (true, new Vector3(0, -0.5f, 2.25f));
        var bar = raider.overhead!.SceneObject;
        (bool Bar, bool Ducks) ShownWith(float survivorX)
        {
            Player.Transform.Position = Player.Position with { X = survivorX };
            _room.Run(0.2f);
            return (bar.IsActiveSelf, raider.animator.GetBool(EnemyController.Ducking));
        }

        (bool, bool)[] atWindow = [ShownWith(12), ShownWith(10.3f), ShownWith(11), ShownWith(10.3f)];

        // Vaulting in over the sill.
        raider.animator.Transform.LocalPosition = new Vector3(0, 0.5f, 0.3f);
        Assert.Equal(
            [(true, false), (false, true), (true, false), (false, true), (true, false)], [.. atWindow, ShownWith(10.3f)]);
    }

    /// <summary>
    /// The second sets off in the same spot as the first, or behind it and faster. On their way to the foot of the
    /// ladder up to the survivor, they walk, though the head of it is higher over them than it is along.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 3)]
    [InlineData(3, 0, 2, 3)]
    [InlineData(1, 1.4f, 3.4f, 3)]
    [InlineData(2, 1.4f, 3.4f, 3.6f)]
    public void Raiders_walking_together_far_from_their_target_or_below_it_fall_apart(
        int playerFloor, float behind, float speed, float seconds)
    {
        _room.AddHouse();
        Player.Transform.Position = new Vector3(20, (playerFloor - 1) * Room.StoreyHeight, 0);
        Player.Parameter<FloorAttribute>().SetValue(playerFloor);
        var (a, b) = (_room.AddChaser(x: -3), _room.AddChaser(x: -3 - behind, speed: speed));

        _room.Run(seconds);
        Assert.Equal((1, 1), (a.CurrentFloor, b.CurrentFloor));
        Assert.InRange(MathF.Abs(a.Position.X - b.Position.X), 0.8f, 1.1f);
        Assert.True(a.FollowTarget && b.FollowTarget);
    }

    /// <summary>
    /// The lower ladder stands at x = 6 and goes straight up. Two raiders come at its foot from either side, or stand
    /// on its treads a hair apart, one to each side of where it leads.
    /// </summary>
    [Theory]
    [InlineData(5.6f, 6.4f, 0)]
    [InlineData(5.99f, 6.01f, 1)]
    public void Raiders_that_meet_on_the_way_up_a_flight_both_climb_it(float left, float right, float onTreads)
    {
        _room.AddHouse();
        Player.Transform.Position = new Vector3(2, Room.StoreyHeight, 0);
        Player.Parameter<FloorAttribute>().SetValue(2);
        var pair = new[] { left, right }.Select(x => _room.AddChaser(x)).ToList();
        pair.ForEach(raider => raider.Transform.Position += Vector3.UnitY * onTreads);

        _room.RunUntil(() => pair.All(raider => raider.CurrentFloor == 2), withinSeconds: 6);
        _room.RunUntil(() => pair.All(raider => MathF.Abs(raider.Position.X - Player.Position.X) < Crowd.Reach));
    }

    /// <summary>Two on the treads of the ladder at x = 6, swaying to either side of its line.</summary>
    [Fact]
    public void Raiders_climbing_a_ladder_in_one_spot_climb_it_a_file_s_spacing_apart()
    {
        _room.AddHouse();
        Player.Transform.Position = new Vector3(2, Room.StoreyHeight, 0);
        Player.Parameter<FloorAttribute>().SetValue(2);
        var pair = new[] { 5.99f, 6.01f }.Select(x => _room.AddChaser(x)).ToList();
        pair.ForEach(raider => raider.Transform.Position += Vector3.UnitY);

        // The one that waits needs a moment to fall a file's spacing behind.
        _room.Run(0.5f);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 300 && pair.Any(raider => raider.CurrentFloor == 1); frame++)
        {
            _room.Step();
            var apart = pair[0].Position - pair[1].Position;
            closest = MathF.Abs(apart.X) < 0.4f ? MathF.Min(closest, MathF.Abs(apart.Y)) : closest;
        }

        Assert.Equal((2, 2), (pair[0].CurrentFloor, pair[1].CurrentFloor));
        Assert.True(closest > 0.8f, $"The two in one spot along x came within {closest:F2} of each other up the ladder.");
    }

    /// <summary>
    /// The survivor is downstairs, and two raiders upstairs walk away from it to the head of the ladder at x = 6, the
    /// one behind faster.
    /// </summary>
    [Fact]
    public void Raiders_walking_to_the_head_of_a_ladder_go_down_it_in_the_order_they_come()
    {
        _room.AddHouse();
        var (ahead, behind) = (_room.AddChaser(x: 3, floor: 2), _room.AddChaser(x: 2, floor: 2, speed: 3.4f));
        var pair = new[] { ahead, behind };
        var closest = float.MaxValue;
        for (var frame = 0; frame < 600 && pair.Any(raider => raider.CurrentFloor == 2); frame++)
        {
            _room.Step();
            var apart = ahead.Position - behind.Position;
            closest = MathF.Abs(apart.Y) < 0.5f ? MathF.Min(closest, MathF.Abs(apart.X)) : closest;
        }

        Assert.Equal((1, 1), (ahead.CurrentFloor, behind.CurrentFloor));
        Assert.True(closest > 0.3f, $"The two came within {closest:F2} of each other on the way to the ladder.");
    }

    [Fact]
    public void A_target_that_changes_lane_is_dropped_with_full_recovery_and_a_dead_one_without()
    {
        var enemy = _room.AddChaser(x: 10);
        enemy.Hurt(10);
        Player.Parameter<DepthAttribute>().SetValue(DepthAttribute.InLevel);
        Assert.Equal((null, Cast.EnemyHealth), (enemy.Target.Value, enemy.Health.Value));

        enemy.Target.SetValue(Player);
        enemy.Hurt(10);
        Player.Kill();
        _room.Run(1);
        Assert.Equal((null, Cast.EnemyHealth - 10), (enemy.Target.Value, enemy.Health.Value));
        Assert.Equal(10, enemy.Position.X, 0.01f);
    }

    [Fact]
    public void A_dead_enemy_falls_away_from_the_hit_and_leaves_its_reward()
    {
        var enemy = _room.AddEnemy(x: 10);
        var completions = 0;
        enemy.OnTaskComplete += () => completions++;
        _room.Step();

        enemy.Health.TakeDamage(Cast.EnemyHealth, Vector3.UnitX * 30);
        _room.Step(2);

        var hips = enemy.ragdollController!.rigidbodies[0];
        Assert.Equal(1, hips.Velocity.X, 0.05f);
        Assert.Equal(1, hips.Transform.Position.Y, 0.05f);
        Assert.Equal((1, false, false), (completions, enemy.IsTaskActive, enemy.animator.IsLive));
        var reward = Assert.Single(_room.Shown<ItemObject>());
        Assert.Equal((Campaign.Planks, 2), (reward.itemParams.Id, reward.itemParams.Amount));

        _room.Run(1.9f);
        Assert.True(enemy.Exists());
        _room.Run(0.2f);
        Assert.False(enemy.Exists());
    }

    [Fact]
    public void The_dead_and_the_destroyed_are_not_healed_when_the_player_boards()
    {
        var (dead, destroyed) = (_room.AddChaser(x: 10), _room.AddChaser(x: 12));
        dead.Kill();
        destroyed.Hurt(10);
        destroyed.SceneObject.Destroy();
        _room.Step();

        Player.Parameter<DepthAttribute>().SetValue(DepthAttribute.InLevel);

        Assert.Equal((0, false), (dead.Health.Value, dead.IsTaskActive));
        Assert.Equal(Cast.EnemyHealth - 10, destroyed.Health.Value);
    }

    [Fact]
    public void A_raider_that_died_before_its_group_was_alarmed_is_not_healed_when_the_player_boards()
    {
        var group = _room.Spawn(root =>
        {
            Cast.Enemy(root.AddChild("Dead", Vector3.UnitX * 10));
            Cast.Enemy(root.AddChild("Alarmed", Vector3.UnitX * 12));
            return root.Add(new EnemiesSpawner { maxCount = 0 });
        }).SceneObject.GetAllInChildren<EnemyController>();
        var (dead, alarmed) = (group[0], group[1]);
        _room.Step();
        dead.Kill();
        _room.Step();

        alarmed.Target.SetValue(Player);
        Player.Parameter<DepthAttribute>().SetValue(DepthAttribute.InLevel);

        Assert.Equal((0, false), (dead.Health.Value, dead.IsTaskActive));
    }

    [Fact]
    public void A_boarder_hangs_for_a_second_and_vaults_in_before_it_gives_chase()
    {
        var enemy = AddBoarder(x: 10);
        var (model, grab) = (enemy.animator.Transform, new AnimatorParameter("Grab"));

        _room.Run(0.9f);
        Assert.True(enemy.animator.GetBool(grab));
        Near.Equal(new Vector3(0, -0.5f, 2), model.LocalPosition, 0.25f);

        _room.Run(0.4f);
        Assert.False(enemy.animator.GetBool(grab));
        Assert.True(model.LocalPosition.Y > 0.5f, "It clears the sill.");
        Assert.Equal(10, enemy.Position.X, 0.05f);

        _room.Run(1);
        Assert.Equal(Vector3.Zero, model.LocalPosition);
        Assert.False(enemy.ContainAttribute<DynamicsTag, HangAttribute>());
        Assert.True(enemy.Position.X < 9);
    }

    /// <summary>
    /// One walks in under the boarder's window as it is about to vault, or stands there, its speed all but none, or the
    /// survivor stands there. The boarder holds on until the one walking has gone by, but not for ever for one that
    /// stays: it comes down beside the window instead, where the two are told apart.
    /// </summary>
    [Theory]
    [InlineData(false, 13, 2, 0.6f)]
    [InlineData(false, 10, 0.01f, 0.4f)]
    [InlineData(true, 10, 0, 0.4f)]
    public void A_boarder_holds_on_while_one_walks_under_its_window_and_then_comes_down_clear_of_it(
        bool isSurvivor, float from, float speed, float clearance)
    {
        var boarder = AddBoarder(x: 10);
        CharacterControllerBase other = isSurvivor ? Player : _room.AddChaser(from, speed: speed);
        other.Transform.Position = other.Position with { X = from };
        var isIn = () => !boarder.ContainAttribute<DynamicsTag, HangAttribute>();
        _room.RunUntil(isIn, withinSeconds: 4);
        Assert.InRange(boarder.Position.X, 10 - 1.25f, 10 + 1.25f);

        var closest = float.MaxValue;
        for (var frame = 0; frame < 60; frame++)
        {
            closest = MathF.Min(closest, MathF.Abs(boarder.Position.X - other.Position.X));
            _room.Step();
        }

        Assert.True(closest >= clearance - 0.05f, $"The boarder came in {closest:F2} from the other.");
    }

    [Fact]
    public void A_group_turns_together_once_and_is_reinforced_only_from_out_of_view()
    {
        var camera = _room.AddCamera(new Vector3(20, 0, -30));
        _room.Spawn(root =>
        {
            Cast.Enemy(root.AddChild("First", Vector3.UnitX * 30));
            Cast.Enemy(root.AddChild("Second", Vector3.UnitX * 32));
            return root.Add(new EnemiesSpawner
            {
                enemyTemplateList = [Cast.EnemyTemplate("Reinforcement")],
                spawnPointsList = [root.AddChild("Near").Transform, root.AddChild("Far", Vector3.UnitX * 38).Transform],
                maxCount = 2,
                timeout = 0.5f,
            });
        });
        _room.Run(1);
        var group = _room.Shown<EnemyController>();

        group[0].Target.SetValue(Player);
        Assert.Same(Player, group[1].Target.Value);
        group.ForEach(enemy => enemy.Target.SetValue(null));
        group[0].Target.SetValue(Player);
        Assert.Null(group[1].Target.Value);

        _room.Run(2);
        Assert.Equal(group, _room.Shown<EnemyController>());

        camera.Transform.Position = new Vector3(0, 0, -10);
        _room.Run(3);
        var reinforcements = _room.Shown<EnemyController>().Except(group).ToList();
        Assert.Equal(2, reinforcements.Count);
        Assert.All(reinforcements, enemy => Assert.InRange(enemy.Position.X, 30, 36));
    }

    /// <summary>A raider that hangs outside the train's window at x, and vaults in to chase the survivor.</summary>
    private EnemyController AddBoarder(float x)
    {
        var boarder = _room.Spawn(root =>
        {
            root.Add(new TrainSpawner());
            return Cast.Enemy(root.AddChild("Boarder", Vector3.UnitX * x));
        });
        _room.Step();
        boarder.Target.SetValue(Player);
        return boarder;
    }

    /// <summary>Shoots the raider it is given in its own frame step, among those of the raiders.</summary>
    private sealed class Gun : Component
    {
        public (EnemyController Raider, Vector3 Knock)? Next { get; set; }

        protected override void FrameStep()
        {
            if (Next is var (raider, knock))
            {
                raider.Health.TakeDamage(1, knock);
                Next = null;
            }
        }
    }
}
