using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Stops.Building;
using Whistlestop.Content.Stops.Kit;

namespace Whistlestop.Content.Stops;

/// <summary>A stop's floor plan, from which come both its look and its workings.</summary>
internal sealed class StopPlan(string name, Scenery scenery, BuildingStyle style)
{
    private readonly List<Storey> _storeys = [];
    private readonly List<Spot> _flights = [];
    private readonly List<(Landmark Model, Vector3 Foot)> _landmarks = [];
    private readonly List<Fixture> _fixtures = [];
    private readonly List<(Briefing Briefing, Fixture[] Goals)> _steps = [];

    public string Name => name;

    public Scenery Scenery => scenery;

    public BuildingStyle Style => style;

    public bool IsNight => scenery == Scenery.Snow;

    /// <summary>Lays out the ground in front of the stop.</summary>
    public required Action<Forecourt> Forecourt { get; init; }

    /// <summary>What stands on the platform and the decks, the most telling first.</summary>
    public required IReadOnlyList<Piece> Freight { get; init; }

    public IReadOnlyList<Storey> Storeys => _storeys;

    /// <summary>The foot of each flight of stairs.</summary>
    public IReadOnlyList<Spot> Flights => _flights;

    public IReadOnlyList<(Landmark Model, Vector3 Foot)> Landmarks => _landmarks;

    public IReadOnlyList<Fixture> Fixtures => _fixtures;

    public IReadOnlyList<(Briefing Briefing, Fixture[] Goals)> Steps => _steps;

    /// <summary>From the far end of the platform to the far end of the station.</summary>
    public Stretch Extent => _storeys[0].Extent with { From = StopLayout.PlatformStartX };

    /// <summary>Begins the next storey up. The first one begins with a room, whose door is on the platform.</summary>
    public Storey Storey(float from)
    {
        _storeys.Add(new Storey(_storeys.Count + 1, from));
        return _storeys[^1];
    }

    public void Stairs(params ReadOnlySpan<Spot> feet) => _flights.AddRange(feet);

    /// <summary>Stands on the ground, clear of the lane and of the track.</summary>
    public void Landmark(Landmark model, float x) =>
        _landmarks.Add((model, new(x, Train.TrainLayout.GroundY, StopLayout.BackZ + 0.2f)));

    public void OnRoof(Landmark model, Spot above) =>
        _landmarks.Add((model, new(above.X, above.Y + StopLayout.StoreyHeight, StopLayout.LaneZ)));

    public T Add<T>(T fixture) where T : Fixture
    {
        _fixtures.Add(fixture);
        return fixture;
    }

    /// <summary>The mission's next step. It opens with the arrow on the first open goal that has a place.</summary>
    public void Step(Briefing briefing, params Fixture[] goals) =>
        _steps.Add((briefing with { PointsAtOnce = true }, goals));

    /// <summary>The openings of the flights that start on a floor.</summary>
    public IEnumerable<Stretch> ShaftsFrom(int floor) =>
        _flights.Where(foot => foot.Floor == floor).Select(foot => Stretch.Around(foot.X, StopLayout.ShaftWidth));

    /// <summary>The extent of the next storey up, if there is one.</summary>
    public Stretch[] Above(Storey storey) => [.. _storeys.Skip(storey.Floor).Take(1).Select(next => next.Extent)];

    /// <param name="of">Which of the fixtures; all when it is left out.</param>
    public IEnumerable<Stretch> Footprints(int floor, Func<Fixture, bool>? of = null) =>
        OnFloor(_fixtures.Where(of ?? (_ => true)).SelectMany(fixture => fixture.Footprints), floor);

    public IEnumerable<float> Standing(int floor) => _fixtures.SelectMany(fixture => fixture.Standing)
        .Where(spot => spot.Floor == floor)
        .Select(spot => spot.X);

    /// <summary>Where a floor has no place for furniture.</summary>
    public IEnumerable<Stretch> Occupied(int floor) =>
    [
        .. ShaftsFrom(floor - 1), .. ShaftsFrom(floor), .. Footprints(floor),
        .. OnFloor(_fixtures.SelectMany(fixture => fixture.KeptClear), floor),
    ];

    private static IEnumerable<Stretch> OnFloor(IEnumerable<(Spot Middle, float Width)> floorspace, int floor) =>
        floorspace.Where(space => space.Middle.Floor == floor)
            .Select(space => Stretch.Around(space.Middle.X, space.Width));
}
