using Whistlestop.Content.Stops;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Platform.Animation;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Tests.Content.Stops;

public sealed class RescueTests
{
    /// <summary>Between the middles of two figures whose heads are side by side but apart.</summary>
    private const float Apart = 0.7f;

    /// <summary>The calming down, and the leap aside to nothing with time to spare.</summary>
    private const float RescueSeconds = 2 + 1.5f;

    /// <summary>The least that a leaving passenger moves: less, and they look stuck where they stood.</summary>
    private const float LeastLeap = 0.5f;

    /// <summary>How far the survivor's body reaches back from his middle, which a passenger stays behind.</summary>
    private const float SurvivorBack = 0.3f;

    /// <summary>
    /// A passenger at the top of their hop: how far their hands and hat reach to each side, how deep their body is,
    /// and how high they reach above the floor, from just over the boards.
    /// </summary>
    private const float Reach = 0.45f;
    private const float Depth = 0.12f;
    private const float Above = 0.1f;
    private const float Tall = 1.7f;

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(9)]
    public void The_survivor_calms_a_passenger_from_beside_them_and_the_passenger_leaves_without_passing_through(
        int level)
    {
        using var visit = new Visit(level);
        var (host, animator, floor, stand) = Rescue(visit);
        var passenger = animator.Transform;
        var walls = WallsAround(visit, passenger.Position);
        var arrow = host.MarkerPosition.Position.X;
        Assert.True(
            (arrow - passenger.Position.X) * (stand - arrow) > 0,
            $"The arrow at x = {arrow:F2} is not between the passenger at {passenger.Position.X:F2} and the stand at {stand:F2}.");
        visit.Put(stand, floor);
        var footY = passenger.Position.Y;
        var start = passenger.Position;
        for (var elapsed = 0f; elapsed < RescueSeconds; elapsed += Clock.PhysicsStepSeconds)
        {
            var gap = MathF.Abs(visit.Player.Position.X - passenger.Position.X);
            Assert.True(gap >= Apart, $"At {elapsed:F2} s the survivor is {gap:F2} from the passenger's middle.");
            var behind = passenger.Position.Z - visit.Player.Position.Z;
            Assert.True(
                behind >= SurvivorBack, $"At {elapsed:F2} s the passenger is only {behind:F2} behind the survivor.");
            Assert.Equal(footY, passenger.Position.Y, tolerance: 0.01f);
            var figure = Figure(passenger.Position);
            Assert.False(
                walls.Any(wall => wall.Overlaps(figure)),
                $"At {elapsed:F2} s the passenger at x = {passenger.Position.X:F2} reaches into a wall or a post.");
            visit.Step();
        }

        Assert.False(host.IsTaskActive);
        var leap = Vector3.Distance(start, passenger.Position);
        Assert.True(leap >= LeastLeap, $"The passenger leaves from where they stood, leaping only {leap:F2}.");
    }

    /// <summary>
    /// As one does who goes for the pickups on the passenger's side as soon as the calming is done, at a run, from the
    /// middle of where the passenger is calmed from or from its near edge; one who stays at that edge, whom the
    /// passenger leaves in their own time; and one who runs in from further off, who is seen coming in time for the
    /// passenger to be gone while the two are still well apart: one who has hopped out toward the camera looks nearer
    /// to him than they are along the floor.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0.07f, Apart)]
    [InlineData(9, 0, 0.07f, Apart)]
    [InlineData(9, 0.35f, 0.07f, Apart - 0.35f)]
    [InlineData(9, 0.35f, 0, Apart)]
    [InlineData(9, -0.6f, 0.075f, 1)]
    public void A_passenger_whom_the_survivor_walks_into_as_they_leave_is_gone_before_the_two_meet(
        int level, float nearer, float stride, float least)
    {
        using var visit = new Visit(level);
        var (host, passenger, floor, stand) = Rescue(visit);
        var toward = MathF.Sign(passenger.Transform.Position.X - stand);
        visit.Put(stand + toward * nearer, floor);
        visit.RunUntil(() => !host.IsTaskActive, withinSeconds: 3);

        var closest = float.MaxValue;
        for (var frame = 0; frame < 30 && passenger.SceneObject.IsActiveInHierarchy; frame++)
        {
            visit.Player.Transform.Position += Vector3.UnitX * (toward * stride);
            visit.Step();
            if (passenger.SceneObject.IsActiveInHierarchy)
            {
                closest = MathF.Min(closest, MathF.Abs(visit.Player.Position.X - passenger.Transform.Position.X));
            }
        }

        var walksIn = stride > 0;
        Assert.True(
            passenger.SceneObject.IsActiveInHierarchy != walksIn,
            walksIn ? "The passenger is still there." : "The passenger is gone at once, though nobody came near.");
        Assert.True(closest >= least, $"The survivor came within {closest:F2} of the passenger, still there.");
    }

    /// <summary>
    /// The stop's one passenger, with their floor and where the survivor stands to calm them: the middle of the
    /// station's volume, beside where the arrow points.
    /// </summary>
    private static (InteractableObject Host, Animator Passenger, int Floor, float Stand) Rescue(Visit visit)
    {
        visit.Settle();
        var host = Assert.Single(visit.All<InteractableObject>(), station => station._behaviour is NpcBehaviour);
        var passenger = ((NpcBehaviour)host._behaviour).animator;
        var floor = (int)MathF.Round(passenger.Transform.Position.Y / StopLayout.StoreyHeight) + 1;
        var volume = host.SceneObject.Get<BoxCollider>()!;
        return (host, passenger, floor, Vector3.Transform(volume.Center, host.Transform.LocalToWorld).X);
    }

    private static Bounds Figure(Vector3 foot) =>
        new(foot + new Vector3(-Reach, Above, -Depth), foot + new Vector3(Reach, Tall, Depth));

    /// <summary>
    /// The faces of the stop's own model within a leap of the passenger, aside or toward the camera: walls, doorways
    /// and posts. Whatever stands against the back wall is behind them, and the floor is under their feet.
    /// </summary>
    private static List<Bounds> WallsAround(Visit visit, Vector3 foot)
    {
        var near = Figure(foot).Grown(new(2, 0, 1));
        return [.. visit.ModelFaces().Where(face => face.Overlaps(near))];
    }
}
