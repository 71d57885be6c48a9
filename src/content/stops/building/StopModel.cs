using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>All of a stop that never moves.</summary>
/// <param name="Chunks">What is solid.</param>
/// <param name="Stains">What is see-through.</param>
internal sealed record StopModel(IReadOnlyList<Mesh> Chunks, Mesh Stains)
{
    /// <summary>How far past either end of a stop the camera can see.</summary>
    private const float Surroundings = 10;

    public static IEnumerable<NameBoard> NameBoards(StopPlan plan) =>
    [
        PlatformModel.Board,
        new(new(plan.Storeys[0].Extent.From + 2.2f, StoreyHeight - 0.05f, FrontZ - 0.62f), new(3.1f, 0.5f)),
    ];

    public static StopModel Build(StopPlan plan)
    {
        var m = new ModelBuilder { Hidden = Faces.Back };
        var lamps = new List<Lamp>();
        new PlatformModel(m, plan.Style, lamps).Add(plan.Storeys[0].Extent.From, plan.Extent.To);
        foreach (var storey in plan.Storeys)
        {
            new StoreyModel(m, plan, storey, lamps).Add();
            lamps.AddRange(storey.Bays.SelectMany(bay => bay.Room?.Furnish(m, SiteOf(plan, storey, bay)) ?? []));
        }

        foreach (var foot in plan.Flights)
        {
            using var place = m.At(foot.X, foot.Y, 0);
            StairsModel.Add(m);
        }

        foreach (var (landmark, foot) in plan.Landmarks)
        {
            using var place = m.At(foot);
            landmark(m, plan.Style);
        }

        foreach (var board in NameBoards(plan))
        {
            board.AddTo(m, plan.Style.Livery);
        }

        var stains = AddSurroundings(m, plan);
        var shading = new Shading { Floors = [.. plan.Storeys.Select(storey => storey.Y)], Lamps = lamps };
        return new StopModel(MeshChunks.Cut(m.Build(plan.Name, shading)), stains.Build($"{plan.Name} ground"));
    }

    private static GroundStains AddSurroundings(ModelBuilder m, StopPlan plan)
    {
        const float roomForLandmarks = 4.5f;
        using var hiding = m.Hiding(Faces.Bottom);
        var stains = new GroundStains();
        var undergrowth = new Undergrowth(m, stains, plan.Scenery, seed: plan.Name.Sum(letter => letter));
        undergrowth.Foreground(plan.Extent.Widened(Surroundings - 2));
        undergrowth.Copse(new(plan.Extent.To + roomForLandmarks, plan.Extent.To + Surroundings));
        stains.WallShadow(plan.Extent, PlatformFrontZ);
        foreach (var (_, foot) in plan.Landmarks.Where(landmark => landmark.Foot.Y < 0))
        {
            stains.Shadow(foot, 1.8f);
        }

        return stains;
    }

    private static RoomSite SiteOf(StopPlan plan, Storey storey, Bay bay) => new(bay.X.From, bay.X.To, storey.Y)
    {
        Height = Headroom,
        KeepClear = [.. plan.Occupied(storey.Floor).Select(x => (x.From, x.To))],
        Shafts = [.. plan.ShaftsFrom(storey.Floor).Select(x => (x.From, x.To))],
        Sky = Color.Hex(plan.Scenery switch
        {
            Scenery.Prairie => 0xE8B890,
            Scenery.Forest => 0xC4D6C8,
            Scenery.Desert => 0xB9D6DC,
            _ => 0x3D5583,
        }),
        Seed = (int)(bay.X.From * 10) + storey.Floor,
    };
}
