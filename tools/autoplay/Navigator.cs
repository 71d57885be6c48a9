using Whistlestop.Content;
using static Whistlestop.Content.Stops.StopLayout;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Tools.Autoplay;

/// <summary>Finds the way about a stop and on and off the train, and says how to hold the stick to follow it.</summary>
public sealed class Navigator(Senses senses)
{
    /// <summary>The survivor coasts for about this far once the stick is let go.</summary>
    private const float CoastingDistance = 0.45f;
    private const float SlowingDistance = 1.6f;

    /// <summary>Nobody lines up exactly with a door or a flight of stairs.</summary>
    private const float Sloppiness = 0.6f;

    /// <summary>Feet this near to a floor count as on it.</summary>
    private const float FloorTolerance = 0.12f;

    /// <summary>Nearer to the camera than this, the survivor is in the doorway rather than on the deck.</summary>
    private const float DeckEdgeZ = -0.6f;

    /// <summary>A shut door is reached by walking up to it.</summary>
    private const float ArmsLength = 0.8f;

    private static readonly Place Platform = new(1, DoorX);
    private static readonly LayerMask Blocking = LayerMask.Of(GameLayers.Solid, GameLayers.Fences);

    private Place[] _stairFeet = [];
    private Bounds[] _obstacles = [];

    private Vector3 Feet => senses.Survivor!.Position;

    public bool IsAboard => Feet.Z > DeckEdgeZ;

    private bool IsOnGangway => !IsAboard && Feet.Z > StepsFootZ;

    private Place Here => IsAboard ? Place.Aboard(Feet.X)
        : IsOnGangway ? Platform
        : new(1 + (int)MathF.Round(Feet.Y / StoreyHeight), Feet.X);

    /// <summary>Takes note of the stairs, and of the doors and gates that are shut.</summary>
    public void Survey()
    {
        _stairFeet = [.. senses.StairFeet.Select(foot => Place.Below(foot.Position))];
        _obstacles =
        [
            .. senses.Obstacles.Where(obstacle => Blocking.Contains(obstacle.SceneObject.Layer))
                .Select(obstacle => obstacle.Bounds),
        ];
    }

    /// <summary>Infinite when there is no way there.</summary>
    public float DistanceTo(Place goal) => (Here.IsAboard, goal.IsAboard) switch
    {
        (true, true) => MathF.Abs(goal.X - Feet.X),
        (true, false) => MathF.Abs(DoorX - Feet.X) + Route(Platform, goal).Distance,
        (false, true) => Route(Here, Platform).Distance + MathF.Abs(goal.X - DoorX),
        (false, false) => Route(Here, goal).Distance,
    };

    /// <summary>Zero on arrival.</summary>
    public Vector2 StickFor(Place goal)
    {
        if (IsOnGangway)
        {
            return Climb(DoorX, isUp: goal.IsAboard);
        }

        if (IsAboard)
        {
            return goal.IsAboard ? Walk(goal.X) : WalkAndClimb(DoorX, isUp: false);
        }

        var target = goal.IsAboard ? Platform : goal;
        if (MathF.Abs(Feet.Y - Here.Y) > FloorTolerance && FlightUnderfoot() is { } foot)
        {
            return Climb(foot.X, isUp: Route(Above(foot), target).Distance < Route(foot, target).Distance);
        }

        return Route(Here, target).Next is { } next ? WalkAndClimb(next.X, isUp: next.Floor > Here.Floor)
            : goal.IsAboard ? WalkAndClimb(DoorX, isUp: true)
            : Walk(goal.X);
    }

    private static Place Above(Place foot) => foot with { Floor = foot.Floor + 1 };

    private Place? FlightUnderfoot() => _stairFeet
        .Where(foot => MathF.Abs(foot.X - Feet.X) < ShaftWidth && Feet.Y > foot.Y && Feet.Y < Above(foot).Y)
        .Cast<Place?>().FirstOrDefault();

    private Vector2 Walk(float x) => MathF.Abs(x - Feet.X) < CoastingDistance
        ? Vector2.Zero
        : new(Math.Clamp((x - Feet.X) / SlowingDistance, -1, 1), 0);

    private Vector2 Climb(float x, bool isUp) => Vector2.Normalize(new((x - Feet.X) / 2, isUp ? 1 : -1));

    private Vector2 WalkAndClimb(float x, bool isUp) => MathF.Abs(x - Feet.X) < Sloppiness ? Climb(x, isUp) : Walk(x);

    /// <returns>With the far end of the first flight to take, if there is one to take.</returns>
    private (float Distance, Place? Next) Route(Place from, Place to, int flightsTaken = 0)
    {
        var best = (Distance: from.Floor == to.Floor ? Along(from, to.X) : float.PositiveInfinity, Next: (Place?)null);
        foreach (var (index, foot) in _stairFeet.Index())
        {
            if ((flightsTaken >> index & 1) == 0 && (from.Floor == foot.Floor || from.Floor == foot.Floor + 1))
            {
                var end = from.Floor == foot.Floor ? Above(foot) : foot;
                var distance = Along(from, foot.X) + StoreyHeight + Route(end, to, flightsTaken | 1 << index).Distance;
                best = distance < best.Distance ? (distance, end) : best;
            }
        }

        return best;
    }

    private float Along(Place from, float x)
    {
        var distance = MathF.Abs(x - from.X);
        var end = from.X + MathF.CopySign(Math.Max(distance - ArmsLength, 0), x - from.X);
        var body = new Bounds(
            new(Math.Min(from.X, end), from.Y + 0.4f, LaneZ), new(Math.Max(from.X, end), from.Y + 1.5f, LaneZ));
        return _obstacles.Any(body.Overlaps) ? float.PositiveInfinity : distance;
    }
}
