using Whistlestop.Content.Stops.Building;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.World;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Kit;

/// <summary>The workings of a flight of stairs.</summary>
internal static class Flight
{
    /// <summary>The movement stops a climber's feet 0.25 below the volume's top: just above the upper floor.</summary>
    private const float Overshoot = 0.35f;

    /// <summary>Well over head height, so that one who is on the lowest treads can step off sideways.</summary>
    private const float Clearance = 1.95f;

    private const float GuideThickness = 0.1f;

    /// <summary>Half the width of a climber's boots and hips: kept within the treads.</summary>
    private const float ClimberHalfWidth = 0.3f;

    /// <summary>Makes the opening wider than it looks, so that nobody standing over it is caught on its lip.</summary>
    public const float Slack = 0.28f;

    public static void Build(SceneObject root, Spot foot)
    {
        var shaft = Stretch.Around(foot.X, ShaftWidth);
        var opening = shaft.Widened(Slack);
        var topY = foot.Y + StoreyHeight;
        root.AddVolume("Stairs", GameLayers.Stairs, shaft.Between(foot.Y + Overshoot, topY + Overshoot))
            .SceneObject.Add(new StairsTrigger
            {
                steps = new FlightSteps(foot.X, foot.Y, StairsModel.HalfWidth - ClimberHalfWidth),
            });

        // A climber leaves it only on arriving, at either end.
        Structure.AddFloorSensor(root, opening.Between(foot.Y + Clearance, topY - 0.05f));

        // A raider slows down as it nears its goal, so the top one is a little further than it has to climb.
        root.AddChild("Foot of stairs", foot.InLane).Add(new Waypoint());
        root.AddChild("Top of stairs", foot.InLane with { Y = topY + Overshoot })
            .Add(new Waypoint { isUpstairs = true });

        // Once off the floor, a survivor whose stick leans to one side is kept on the flight. A raider must be free to
        // drop off it, or one whose quarry has run away would hang there.
        foreach (var side in opening.Widened(GuideThickness).Without([opening]))
        {
            root.AddBlock("Guide", GameLayers.Guides, side.Between(foot.Y + Clearance, topY - SlabThickness / 2));
        }
    }
}
