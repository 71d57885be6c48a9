using Whistlestop.Gameplay.World;
using Whistlestop.Platform.Physics;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Kit;

/// <summary>What holds characters up and in, and tells them which floor they are on.</summary>
internal static class Structure
{
    /// <summary>So high that the train's deck is still nearest to the first floor's marker.</summary>
    private const float MarkerHeight = 0.8f;

    /// <summary>As near the lane as an entrance's porch post stands, in front of the doorway's side.</summary>
    private const float PorchPostZ = DoorwayFarZ - 0.25f;

    public static void Build(SceneObject root, StopPlan plan)
    {
        AddPlatform(root, plan.Storeys[0].Extent.From);
        var markers = new OrderedDictionary<int, Collider>();
        foreach (var storey in plan.Storeys)
        {
            AddStorey(root, plan, storey);
            var marker = Stretch.Around(storey.Extent.Middle, 1).Between(storey.Y, storey.Y + 2 * MarkerHeight);
            markers[storey.Floor] = root.AddVolume($"Floor {storey.Floor}", GameLayers.Level, marker);
        }

        var paths = root.AddChild("Paths");
        var manager = paths.Add(new PathManager { floorColliders = markers });
        paths.Add(new PathManagerProvider { _id = PathManager.ID, _object = manager });

        // Everyone gets a first floor on appearing in this one.
        AddFloorSensor(root, plan.Extent.Between(-1, HeightOf(plan.Storeys.Count + 1)));
        foreach (var foot in plan.Flights)
        {
            Flight.Build(root, foot);
        }
    }

    /// <summary>Whoever leaves it is given the floor that is nearest then.</summary>
    public static void AddFloorSensor(SceneObject root, Bounds box) =>
        root.AddVolume("Floor sensor", GameLayers.CharacterSensors, box).SceneObject.Add(new LevelTrigger());

    private static void AddPlatform(SceneObject root, float doorX)
    {
        var platform = new Bounds(new(PlatformStartX, -1, PlatformFrontZ), new(doorX, 0, PlatformBackZ));
        root.AddBlock("Platform", GameLayers.Solid, platform);
        root.AddBlock("Fence", GameLayers.Fences, Stretch.Around(PlatformStartX, 0.4f).Between(0, StoreyHeight));
    }

    private static void AddStorey(SceneObject root, StopPlan plan, Storey storey)
    {
        var openings = plan.ShaftsFrom(storey.Floor - 1).Select(shaft => shaft.Widened(Flight.Slack));
        foreach (var slab in storey.Extent.Without(openings))
        {
            root.AddBlock("Slab", GameLayers.Solid, slab.Between(storey.Y - SlabThickness, storey.Y));
        }

        foreach (var (x, kind) in storey.Walls())
        {
            if (kind is CrossWallKind.Blank or CrossWallKind.Railing)
            {
                var layer = kind == CrossWallKind.Blank ? GameLayers.Solid : GameLayers.Fences;
                root.AddBlock("End", layer, x.Between(storey.Y, storey.Y + StoreyHeight));
            }
            else
            {
                // Nobody walks behind the lane, but a passenger leaps about there, and must see a doorway's side and
                // an entrance's porch post as the walls that they are.
                var side = x.Between(storey.Y, storey.Y + DoorwayHeight);
                root.AddBlock("Doorway side", GameLayers.Screens, side with { Min = side.Min with { Z = PorchPostZ } });
            }
        }
    }
}
