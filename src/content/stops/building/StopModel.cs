using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Stops.Fixtures;
using Whistlestop.Content.Stops.Kit;
using Whistlestop.Platform.Rendering;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>All of a stop that never moves.</summary>
/// <param name="Chunks">What is solid.</param>
/// <param name="Stains">What is see-through.</param>
/// <param name="Halos">The glow round each lamp.</param>
/// <param name="Lettering">Where the signs and boards are written, which must be seen whole.</param>
internal sealed record StopModel(IReadOnlyList<Mesh> Chunks, Mesh Stains, Mesh Halos, IReadOnlyList<Bounds> Lettering)
{
    /// <summary>How far past either end of a stop the camera can see.</summary>
    private const float Surroundings = 10;

    /// <summary>Of the wall that a badge hides.</summary>
    private const float BadgeWidth = 0.7f;

    /// <summary>Of the wall that a task arrow over someone hides, with room for them to shift about.</summary>
    private const float PointedWidth = 1.4f;

    private static readonly Vector2 StationBoardSize = new(3.1f, 0.5f);

    /// <summary>
    /// The platform's board, and the station's, which hangs at the top of the ground floor with its top at the floor
    /// above: any higher, and seen from below it would hide the feet of whoever walks up there.
    /// </summary>
    public static IEnumerable<NameBoard> NameBoards(StopPlan plan) =>
    [
        PlatformModel.Board,
        new(new(StationBoardX(plan), StoreyHeight - StationBoardSize.Y / 2, FrontZ - 0.62f), StationBoardSize),
    ];

    /// <summary>
    /// Near the station's start, but clear of what can be used on the ground floor, since the task arrow over
    /// something tall would cover the name, as would its badge, drawn over the board, seen from upstairs and aside;
    /// clear of the passengers upstairs, whose legs it would hide from below; and well clear of the flights up from it.
    /// The arrow over someone on the ground floor reaches as high as the board: a stop has the first raider its
    /// mission points at stand clear of it.
    /// The board hangs well in front of the arrow at a flight's foot: seen from upstairs, or from aside, it would cover
    /// the arrow, and over the flight it would hide the head of whoever climbs.
    /// </summary>
    private static float StationBoardX(StopPlan plan)
    {
        const float preferred = 2.2f;
        const float step = 0.25f;
        const float arrowClearance = 0.5f;
        const float markClearance = 2.4f;
        const float badgeClearance = 0.2f;
        var front = plan.Storeys[0].Extent;
        var taken = plan.Footprints(1, of: fixture => fixture is Station)
            .Select(footprint => footprint.Widened(badgeClearance))
            .Concat(plan.Footprints(2, of: fixture => fixture is Passenger))
            .Concat(plan.ShaftsFrom(1).Select(shaft => Stretch.Around(shaft.Middle, StairsModel.ArrowSize + markClearance)))
            .ToList();
        var candidates = Enumerable.Range(0, (int)((front.Length - 2 * preferred) / step) + 1)
            .Select(index => front.From + preferred + index * step);
        return candidates.FirstOrDefault(
            x => !taken.Any(Stretch.Around(x, StationBoardSize.X + 2 * arrowClearance).Overlaps),
            front.From + preferred);
    }

    /// <summary>
    /// The stretch of the ground floor's back wall that the station's board, hung at the top of that floor, hides
    /// from upstairs: seen from there, it falls across the signs. From a camera beside it, it falls further aside.
    /// </summary>
    private static Stretch ShadowOf(NameBoard board)
    {
        const float aside = 1.2f;
        return Stretch.Around(board.Center.X, board.Size.X + 2 * aside);
    }

    public static StopModel Build(StopPlan plan)
    {
        var m = new ModelBuilder { Hidden = Faces.Back };
        var lamps = new List<Lamp>();
        var boards = NameBoards(plan).ToList();
        var lettering = boards.Select(board => board.Lettering).ToList();
        var shadow = ShadowOf(boards[^1]); // The station's board, which comes last.
        new PlatformModel(m, plan, lamps).Add();
        foreach (var storey in plan.Storeys)
        {
            new StoreyModel(m, plan, storey, lamps).Add();
            foreach (var bay in storey.Bays.Where(bay => bay.Room is not null))
            {
                var (roomLamps, roomLettering) = bay.Room!.Furnish(m, SiteOf(plan, storey, bay, shadow));
                lamps.AddRange(roomLamps);
                lettering.AddRange(roomLettering);
            }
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

        foreach (var board in boards)
        {
            board.AddTo(m, plan.Style.Livery);
        }

        var stains = AddSurroundings(m, plan, lamps);
        var light = new Lamplight(lamps, plan.IsNight);
        light.Spill(stains);
        var shading = new Shading { Floors = [.. plan.Storeys.Select(storey => storey.Y)], Lamps = light.Pools };
        return new StopModel(
            MeshChunks.Cut(m.Build(plan.Name, shading)), stains.Build($"{plan.Name} ground"),
            light.BuildHalos($"{plan.Name} halos"), lettering);
    }

    private static GroundStains AddSurroundings(ModelBuilder m, StopPlan plan, List<Lamp> lamps)
    {
        const float roomForLandmarks = 4.5f;
        using var hiding = m.Hiding(Faces.Bottom);
        var (stains, seed) = (new GroundStains(), plan.Name.Sum(letter => letter));
        var undergrowth = new Undergrowth(m, stains, plan.Scenery, seed);
        var forecourt = new Forecourt(m, stains, undergrowth, plan.Extent.Widened(Surroundings), seed);
        plan.Forecourt(forecourt);
        lamps.AddRange(forecourt.Lamps);
        undergrowth.Copse(new(plan.Extent.To + roomForLandmarks, plan.Extent.To + Surroundings));
        stains.WallShadow(plan.Extent, PlatformFrontZ);
        foreach (var (_, foot) in plan.Landmarks.Where(landmark => landmark.Foot.Y < 0))
        {
            stains.Shadow(foot, 1.8f);
        }

        return stains;
    }

    /// <param name="boardShadow">The stretch of the ground floor's wall that the station's board hides from upstairs.</param>
    private static RoomSite SiteOf(StopPlan plan, Storey storey, Bay bay, Stretch boardShadow) => new(bay.X, storey.Y)
    {
        Height = Headroom,
        Occupied = [.. plan.Occupied(storey.Floor)],
        Hidden =
        [
            .. plan.ShaftsFrom(storey.Floor),
            .. plan.Footprints(storey.Floor).Select(x => Stretch.Around(x.Middle, BadgeWidth)),
        ],
        Screened =
        [
            .. plan.Footprints(storey.Floor, of: fixture => fixture.IsScreen),
            .. storey.Floor == 1 ? [boardShadow] : Array.Empty<Stretch>(),
        ],
        Pointed = [.. plan.Standing(storey.Floor).Select(x => Stretch.Around(x, PointedWidth))],
        Sky = Color.Hex(plan.Scenery switch
        {
            Scenery.Prairie => 0xE8B890,
            Scenery.Forest => 0xC4D6C8,
            Scenery.Desert => 0xB9D6DC,
            _ => 0x3D5583,
        }),
    };
}
