using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.World;

/// <summary>A level's floors, and the stair ends that lead away from each.</summary>
public sealed class PathManager : Component
{
    public const string ID = "PathManager";

    private readonly Dictionary<int, TransitionPoints> _transitionsList = [];
    private readonly Dictionary<int, List<Waypoint>> _floorsWaypoints = [];

    /// <summary>By floor number. The height of each collider's object marks its floor.</summary>
    public required OrderedDictionary<int, Collider> floorColliders { get; init; }

    /// <summary>The earlier of two equally near floors, and 0 when there are none.</summary>
    public int ClosetFloor(float height)
    {
        var (closest, closestDistance) = (0, float.MaxValue);
        foreach (var (floor, marker) in floorColliders)
        {
            var distance = MathF.Abs(marker.Transform.Position.Y - height);
            if (distance < closestDistance)
            {
                (closest, closestDistance) = (floor, distance);
            }
        }

        return closest;
    }

    /// <summary>Where one arrives from this floor by going up (a positive direction) or down.</summary>
    public IReadOnlyList<Transform> GetFloorPoints(int value, int direction) =>
        direction > 0 ? _transitionsList[value].upPoint : _transitionsList[value].downPoint;

    public void AddWaypoint(Waypoint value)
    {
        value.Floor = ClosetFloor(value.Position.Y);
        _floorsWaypoints[value.Floor].Add(value);
        TransitionsTo(value).Add(value.Transform);
    }

    public void RemoveWaypoint(Waypoint value)
    {
        if (_floorsWaypoints.GetValueOrDefault(value.Floor)?.Remove(value) == true)
        {
            TransitionsTo(value).Remove(value.Transform);
        }
    }

    protected override void Started()
    {
        foreach (var floor in floorColliders.Keys)
        {
            _transitionsList.Add(floor, new TransitionPoints());
            _floorsWaypoints.Add(floor, []);
        }
    }

    // The top of a flight is the goal of those on the floor below it, and its foot of those on the floor above.
    private List<Transform> TransitionsTo(Waypoint end) =>
        end.IsUpstairs ? _transitionsList[end.Floor - 1].upPoint : _transitionsList[end.Floor + 1].downPoint;

    private sealed class TransitionPoints
    {
        public List<Transform> upPoint { get; } = [];

        public List<Transform> downPoint { get; } = [];
    }
}

public sealed class PathManagerProvider : DataProvider<PathManager>;
