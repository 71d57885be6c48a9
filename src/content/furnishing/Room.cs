using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Furnishing;

/// <summary>A themed interior that arranges itself to fit a site. The lists put what matters most first.</summary>
public sealed class Room
{
    private const float FurnitureGap = 0.06f;
    private const float HangingGap = 0.16f;
    private const float LampSpacing = 3.8f;
    private const float NarrowestLitStretch = 1.2f;
    private const float NarrowestCoveredStretch = 2.2f;
    private const float LampLeeway = 1.2f;

    /// <summary>The share of its saturation that a room gives up, so that people and loot stand out.</summary>
    private const float Fading = 0.24f;
    private const float FadedBrightness = 1.07f;

    internal Room(string name, Wall wall, Color wood, Color cloth)
    {
        (Name, Wall, Wood, Cloth) = (name, wall, wood, cloth);
    }

    public string Name { get; }

    internal IReadOnlyList<Piece> Furniture { get; init; } = [];

    /// <summary>Small things for the gaps that the furniture leaves.</summary>
    internal IReadOnlyList<Piece> Clutter { get; init; } = [];

    internal IReadOnlyList<Piece> Hangings { get; init; } = [];

    internal Action<Sketch> Lamp { get; init; } = CeilingLamps.Shade;

    /// <summary>Draws what lies on a stretch of floor of the given width.</summary>
    internal Action<Sketch, float> Floor { get; init; } = FloorCoverings.Papers;

    private Wall Wall { get; }

    private Color Wood { get; }

    private Color Cloth { get; }

    /// <summary>Adds the back wall and all that stands and hangs before it, but no floor or ceiling.</summary>
    /// <returns>The lamps to give to the model's <see cref="Shading"/>.</returns>
    public IReadOnlyList<Lamp> Furnish(ModelBuilder model, RoomSite site)
    {
        var s = new Sketch(model, site.Seed) { Wood = Wood, Cloth = Cloth, Sky = site.Sky, Ceiling = site.Height };
        var firstVertex = model.Vertices.Length;
        using var hiding = model.Hiding(Faces.Back | Faces.Bottom);
        using var place = model.At(0, site.FloorY, RoomSite.WallZ);
        using (s.At((site.From + site.To) / 2, 0))
        {
            Wall.Draw(s, site.To - site.From);
        }

        var floor = new Arrangement(site, site.KeepClear, FurnitureGap);
        var standing = floor.Place([.. Furniture, .. Clutter]);
        var onWall = standing.FindAll(spot => spot.Piece.IsTall);
        onWall.AddRange(Hang(site, Hangings.Where(piece => piece.IsLettered), onWall, site.KeepClear));
        onWall.AddRange(Hang(site, Hangings.Where(piece => !piece.IsLettered), onWall, []));
        foreach (var spot in standing.Union(onWall))
        {
            spot.Draw(s);
        }

        CoverFloor(s, floor);
        HangLamps(s, new Arrangement(site, []), onWall);
        var (corner, side) = s.Pick((site.Inside.From, 1), (site.Inside.To, -1));
        using (model.At(new(corner, site.Height, -Wall.Relief), scale: new(side, 1, 1)))
        {
            Decorations.Cobweb(s);
        }

        Fade(model.Vertices[firstVertex..]);
        return s.Lamps;
    }

    private static List<Placed> Hang(
        RoomSite site, IEnumerable<Piece> pieces, List<Placed> onWall, IEnumerable<(float, float)> avoided) =>
        new Arrangement(site, onWall.Select(spot => spot.Extent).Concat(avoided), HangingGap).Place(pieces);

    private static void Fade(Span<Vertex> vertices)
    {
        foreach (ref var vertex in vertices)
        {
            if (vertex.Emission == 0)
            {
                var color = Color.Unpack(vertex.Color);
                var grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
                vertex.Color = Color.Lerp(color, new(grey, grey, grey), Fading).Shaded(FadedBrightness).Pack();
            }
        }
    }

    /// <summary>The place near <paramref name="x"/> at which a lamp hides the least.</summary>
    private static float ClearestNear(float x, List<Placed> inTheWay)
    {
        const int tries = 13;
        return Sketch.Row(tries, LampLeeway, x).MaxBy(place => inTheWay
            .Select(spot => MathF.Abs(spot.X - place) - spot.Piece.Width / 2)
            .Append(LampLeeway - MathF.Abs(place - x))
            .Min());
    }

    private void HangLamps(Sketch s, Arrangement ceiling, List<Placed> inTheWay)
    {
        foreach (var (middle, width) in ceiling.Stretches.Where(stretch => stretch.Width >= NarrowestLitStretch))
        {
            foreach (var x in Sketch.Row(Math.Max(1, (int)MathF.Round(width / LampSpacing)), width, middle))
            {
                using var hook = s.At(ClearestNear(x, inTheWay), s.Ceiling, CeilingLamps.Depth);
                Lamp(s);
            }
        }
    }

    /// <summary>Only the furnished stretches: one that is kept clear may be a stairwell.</summary>
    private void CoverFloor(Sketch s, Arrangement floor)
    {
        foreach (var (middle, width) in floor.Stretches.Where(stretch => stretch.Width >= NarrowestCoveredStretch))
        {
            using var flat = s.At(middle, 0, pitch: 90);
            Floor(s, width);
        }
    }
}
