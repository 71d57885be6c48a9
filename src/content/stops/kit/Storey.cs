using Whistlestop.Content.Furnishing;
using static Whistlestop.Content.Stops.StopLayout;

namespace Whistlestop.Content.Stops.Kit;

/// <summary>A row of rooms and decks, laid out from left to right.</summary>
internal sealed class Storey(int floor, float from)
{
    private readonly List<Bay> _bays = [];

    public int Floor => floor;

    public float Y => HeightOf(floor);

    public IReadOnlyList<Bay> Bays => _bays;

    /// <summary>To the outside of its end walls.</summary>
    public Stretch Extent => new Stretch(from, End).Widened(OuterWallThickness);

    private float End => _bays.Count > 0 ? _bays[^1].X.To : from;

    public Spot this[float x] => new(floor, x);

    public Storey Room(Room room, float to) => With(new Bay(new(End, to), room));

    public Storey Deck(float to) => With(new Bay(new(End, to), null));

    public IEnumerable<CrossWall> Walls()
    {
        for (var edge = 0; edge <= _bays.Count; edge++)
        {
            var (left, right) = (_bays.ElementAtOrDefault(edge - 1), _bays.ElementAtOrDefault(edge));
            var x = right?.X.From ?? End;
            var (before, after) = (new Stretch(x - OuterWallThickness, x), new Stretch(x, x + OuterWallThickness));
            yield return (left, right) switch
            {
                ({ Room: not null }, { Room: not null }) =>
                    new(Stretch.Around(x, PartitionThickness), CrossWallKind.Partition),
                ({ Room: not null }, _) => new(after, right is null ? CrossWallKind.Blank : CrossWallKind.Entrance),
                (_, { Room: not null }) =>
                    new(before, left is null && floor > 1 ? CrossWallKind.Blank : CrossWallKind.Entrance),
                _ => new(left is null ? before : after, CrossWallKind.Railing),
            };
        }
    }

    /// <summary>The stretches in the open air, each up to a wall's face or the storey's very end.</summary>
    public IEnumerable<Stretch> Outdoors() => Extent.Without(Indoors());

    /// <summary>Each run of rooms, with its outer walls.</summary>
    public IEnumerable<Stretch> Indoors() => new Stretch(from, End)
        .Without(_bays.Where(bay => bay.Room is null).Select(bay => bay.X))
        .Select(rooms => rooms.Widened(OuterWallThickness));

    private Storey With(Bay bay)
    {
        _bays.Add(bay);
        return this;
    }
}
