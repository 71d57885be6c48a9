using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>All of a stop that never moves, as one mesh.</summary>
internal static class StopModel
{
    /// <summary>How far past either end of a stop the camera can see.</summary>
    private const float Surroundings = 10;

    public static IEnumerable<NameBoard> NameBoards(StopPlan plan) =>
    [
        PlatformModel.Board,
        new(new(plan.Storeys[0].Extent.From + 2.2f, StoreyHeight + 0.12f, FrontZ - 0.62f), new(3.1f, 0.5f)),
    ];

    public static Mesh Build(StopPlan plan)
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

        AddSurroundings(m, plan);
        return m.Build(plan.Name, new Shading { Floors = [.. plan.Storeys.Select(storey => storey.Y)], Lamps = lamps });
    }

    private static void AddSurroundings(ModelBuilder m, StopPlan plan)
    {
        const float roomForLandmarks = 4.5f;
        using var hiding = m.Hiding(Faces.Bottom);
        var undergrowth = new Undergrowth(m, plan.Scenery, seed: plan.Name.Sum(letter => letter));
        undergrowth.Foreground(plan.Extent.Widened(Surroundings / 2));
        undergrowth.Copse(new(plan.Extent.To + roomForLandmarks, plan.Extent.To + Surroundings));
    }

    private static RoomSite SiteOf(StopPlan plan, Storey storey, Bay bay) => new(bay.X.From, bay.X.To, storey.Y)
    {
        Height = Headroom,
        KeepClear =
        [
            .. plan.Fixtures.Select(fixture => fixture.Footprint).OfType<(Spot Middle, float Width)>()
                .Where(footprint => footprint.Middle.Floor == storey.Floor)
                .Select(footprint => Stretch.Around(footprint.Middle.X, footprint.Width))
                .Concat(plan.ShaftsFrom(storey.Floor - 1))
                .Select(x => (x.From, x.To)),
        ],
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
