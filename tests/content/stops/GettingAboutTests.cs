using Whistlestop.Content;
using Whistlestop.Content.People;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Stops;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Gameplay.World;
using Whistlestop.Platform.UI;
using Whistlestop.Progression.Hud;

namespace Whistlestop.Tests.Content.Stops;

public sealed class GettingAboutTests
{
    private const int FrostholmLodge = 4;
    private const int CopperGulch = 8;

    /// <summary>From the middle of a flight to a climber's middle, with the boots still on the treads.</summary>
    private const float TreadsReach = 0.36f;

    /// <summary>Under the top of a flight, where a climber is still free to step off either way.</summary>
    private const float LandingDepth = 0.3f;

    /// <summary>Where a climb starts, from the flight's middle, and how far the stick leans for each unit up.</summary>
    private static readonly (float Offset, float Lean)[] Approaches =
        [(0.95f, 0), (-0.95f, 0), (0.3f, 1), (-0.3f, -1), (-1, 2), (1, -2)];

    [Theory]
    [MemberData(nameof(Visit.EveryLevel), MemberType = typeof(Visit))]
    public void A_crooked_stick_takes_the_survivor_up_and_down_every_flight(int level)
    {
        using var visit = new Visit(level);
        var player = visit.Player;
        visit.Settle();

        foreach (var foot in Feet(visit))
        {
            // Rising or sinking, the boots are on the treads, and so the body stays clear of what stands beside them.
            bool IsOnTreads()
            {
                var height = player.Position.Y - StopLayout.HeightOf(foot.Floor);
                var isClimbing = player.OnStairs && MathF.Abs(player.Velocity.Y) > 0.3f;
                var aside = MathF.Abs(player.Position.X - foot.Position.X);
                Assert.False(
                    isClimbing && height is > 0.1f and < StopLayout.StoreyHeight - LandingDepth && aside > TreadsReach,
                    $"At {height:F2} up the flight at x = {foot.Position.X:F2}, the survivor is {aside:F2} to the side.");
                return true;
            }

            foreach (var (offset, lean) in Approaches)
            {
                var (x, floor) = (foot.Position.X + offset, foot.Floor);
                if (!HasRoom(visit, foot.Position with { X = x }))
                {
                    continue;
                }

                visit.Put(x, floor);
                visit.Push(Vector2.Normalize(new(lean, 1)), until: () => IsOnTreads() && player.CurrentFloor == floor + 1);
                Assert.Equal(StopLayout.HeightOf(floor + 1), player.Position.Y, tolerance: 0.15f);

                visit.Put(foot.Position.X + offset * 0.7f, floor + 1);
                var downAndIn = Vector2.Normalize(new(-offset * MathF.Abs(lean), -1));
                visit.Push(downAndIn, until: () => IsOnTreads() && player.CurrentFloor == floor);

                // Letting go just over the floor does not leave the boots hanging in the air.
                visit.Run(0.5f);
                player.Transform.Position = foot.Position + Vector3.UnitY * 0.3f;
                visit.Run(0.5f);
                Assert.Equal(StopLayout.HeightOf(floor), player.Position.Y, tolerance: 0.05f);

                // Whoever is nearly down can walk off.
                var away = HasRoom(visit, foot.Position + Vector3.UnitX) ? 1 : -1;
                visit.Push(new(away, 0), until: () => !player.OnStairs && player.IsGrounded);
                Assert.Equal(StopLayout.HeightOf(floor), player.Position.Y, tolerance: 0.05f);
            }
        }
    }

    [Fact]
    public void A_stair_arrow_fades_out_while_the_readouts_stand_over_it_and_shows_in_the_open()
    {
        using var visit = new Visit(FrostholmLodge);
        visit.Settle();
        var foot = Feet(visit).MaxBy(foot => foot.Floor)!;
        var (up, down) = (ArrowAt(visit, foot, 0), ArrowAt(visit, foot, 1));
        (float Up, float Down) SeenFrom(float x)
        {
            visit.Put(x, foot.Floor);
            visit.Run(1);
            return (up.canvasGroup.Alpha, down.canvasGroup.Alpha);
        }

        // From a few steps to the left, the arrow at the top of the flight is under the counters at the top right.
        Assert.Equal([(1f, 0f), (1f, 1f)], [SeenFrom(foot.Position.X - 6), SeenFrom(foot.Position.X - 1)]);
    }

    [Fact]
    public void Each_hint_of_the_first_stop_goes_once_the_survivor_is_past_it()
    {
        using var visit = new Visit(1);
        visit.Settle();
        var hints = visit.All<RectTransform>().Select(rect => rect.SceneObject).Where(o => o.Name == "Hint").ToList();

        ShownAfterWalking(from: 18, to: 22, floor: 2, [true, false]);
        ShownAfterWalking(from: 24, to: 21, floor: 1, [false, true]);
        ShownAfterWalking(from: 21, to: 16, floor: 1, [false, false]);

        void ShownAfterWalking(float from, float to, int floor, bool[] shown)
        {
            var way = MathF.Sign(to - from);
            visit.Put(from, floor);
            visit.Push(Vector2.UnitX * way, until: () => way * (visit.Player.Transform.Position.X - to) > 0);
            Assert.Equal(shown, hints.Select(hint => hint.IsActiveInHierarchy));
        }
    }

    [Theory]
    [MemberData(nameof(Visit.EveryLevel), MemberType = typeof(Visit))]
    public void Every_raider_finds_the_way_from_the_platform_to_the_top_and_back(int level)
    {
        using var visit = new Visit(level);
        visit.Settle();
        visit.Player.Freeze = true;
        var highest = Feet(visit).MaxBy(foot => foot.Floor)!;
        var (top, bottom) = ((highest.Position.X, highest.Floor + 1), (12.5f, 1));

        foreach (var kind in (RaiderKind[])[Raiders.Prowler, Raiders.Runner, Raiders.Brute])
        {
            var start = new Vector3(12.5f, 0, StopLayout.LaneZ);
            var raider = visit.Engine.Scenes.Instantiate(kind.AtStop, start, Quaternion.Identity);
            foreach (var (x, floor) in ((float, int)[])[top, bottom])
            {
                visit.Player.Parameter<HealthAttribute>().Heal(1);
                visit.Put(x, floor);
                raider.Parameter<TargetAttribute>().SetValue(visit.Player);
                // Within a swing of it: a brute's reaches from further out.
                visit.RunUntil(() => Vector3.Distance(raider.Position, visit.Player.Position) < 1.5f, withinSeconds: 45);
            }

            raider.SceneObject.Destroy();
        }
    }

    [Fact]
    public void A_gate_across_the_lane_holds_until_its_lever_is_pulled()
    {
        using var visit = new Visit(CopperGulch);
        visit.Settle();
        var gateX = visit.All<Gate>().Single().body.Transform.Position.X;
        var lever = visit.All<InteractableObject>().Single(station => station._behaviour is LeverBehaviour);

        Assert.True(RunAtGate() < gateX);
        visit.Put(lever.Transform.Position.X, floor: 2);
        visit.RunUntil(() => !lever.IsTaskActive);

        // Past the pause of the task arrow that the gate shows, and as long again for the gate to rise.
        visit.Run(4);
        Assert.True(RunAtGate() > gateX + 1);

        float RunAtGate()
        {
            var frames = 0;
            visit.Put(gateX - 3, floor: 1);
            visit.Push(Vector2.UnitX, until: () => ++frames > 120);
            return visit.Player.Position.X;
        }
    }

    private static List<Waypoint> Feet(Visit visit) => visit.All<Waypoint>().FindAll(end => !end.IsUpstairs);

    /// <summary>The one at the flight's foot, 0, or at its top, 1.</summary>
    private static ClearOfReadouts ArrowAt(Visit visit, Waypoint foot, int end) => visit.All<ClearOfReadouts>()
        .Where(arrow => arrow.SceneObject.Get<Image>()?.Sprite == UiSprites.StairArrow
            && MathF.Abs(arrow.Transform.Position.X - foot.Position.X) < 0.1f
            && arrow.Transform.Position.Y > foot.Position.Y)
        .OrderBy(arrow => arrow.Transform.Position.Y)
        .ElementAt(end);

    private static bool HasRoom(Visit visit, Vector3 feet) => !visit.Engine.Physics.CheckSphere(
        feet + Vector3.UnitY, 0.3f, LayerMask.Of(GameLayers.Solid, GameLayers.Fences));
}
