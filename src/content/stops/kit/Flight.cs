using Whistlestop.Gameplay.World;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Kit;

/// <summary>The workings of a flight of stairs.</summary>
internal static class Flight
{
    /// <summary>The movement stops a climber's feet 0.25 below the volume's top: just above the upper floor.</summary>
    private const float Overshoot = 0.35f;

    /// <summary>Above the tallest head, so that everyone can walk past the foot of the flight.</summary>
    private const float Clearance = 1.8f;

    private const float FunnelFlare = 0.7f;

    public static void Build(SceneObject root, Spot foot)
    {
        var shaft = Stretch.Around(foot.X, ShaftWidth);
        var topY = foot.Y + StoreyHeight;
        root.AddVolume("Stairs", GameLayers.Stairs, shaft.Between(foot.Y + Overshoot, topY + Overshoot))
            .SceneObject.Add(new StairsTrigger());

        // A climber leaves it only on arriving, at either end.
        Structure.AddFloorSensor(root, shaft.Widened(FunnelFlare).Between(foot.Y + Clearance, topY - 0.05f));

        // A raider slows down as it nears its goal, so the top one is a little further than it has to climb.
        root.AddChild("Foot of stairs", foot.InLane).Add(new Waypoint());
        root.AddChild("Top of stairs", foot.InLane with { Y = topY + Overshoot }).Add(new Waypoint { isUpstairs = true });

        AddGuide(root, new(shaft.From - FunnelFlare, foot.Y + Clearance), new(shaft.From, topY - SlabThickness));
        AddGuide(root, new(shaft.To + FunnelFlare, foot.Y + Clearance), new(shaft.To, topY - SlabThickness));
    }

    /// <summary>One side of a funnel that steers a crooked climb into the opening, and keeps it there.</summary>
    private static void AddGuide(SceneObject root, Vector2 from, Vector2 to)
    {
        var (middle, along) = (new Vector3((from + to) / 2, LaneZ), to - from);
        var half = new Vector3(along.Length() / 2, 0.005f, 1);
        root.AddBlock("Guide", GameLayers.Fences, new Bounds(middle - half, middle + half)).Transform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
    }
}
