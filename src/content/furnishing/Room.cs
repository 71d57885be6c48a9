using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Furnishing;

/// <summary>A themed interior that arranges itself to fit a site. The lists put what matters most first.</summary>
internal sealed class Room(Wall wall, Color wood, Color cloth)
{
    private const float FurnitureGap = 0.06f;
    private const float HangingGap = 0.16f;
    private const float LampSpacing = 3.6f;
    private const float NarrowestCoveredStretch = 2.2f;
    private const float LampLeeway = 1.6f;

    /// <summary>
    /// Seen from across the screen, the side of a doorway hides about this much of the back wall beside it: half a
    /// partition, and the doorway's depth as the camera sees it from eight units along.
    /// </summary>
    private const float SignMargin = 0.6f;

    /// <summary>The share of its saturation that a room gives up, so that people and loot stand out.</summary>
    private const float Fading = 0.24f;
    private const float FadedBrightness = 1.07f;

    public required IReadOnlyList<Piece> Furniture { get; init; }

    /// <summary>Small things for the gaps that the furniture leaves.</summary>
    public required IReadOnlyList<Piece> Clutter { get; init; }

    public required IReadOnlyList<Piece> Hangings { get; init; }

    public Action<Sketch> Lamp { get; init; } = CeilingLamps.Shade;

    /// <summary>Draws what lies on a stretch of floor of the given width.</summary>
    public Action<Sketch, float> Floor { get; init; } = FloorCoverings.Papers;

    /// <summary>Adds the back wall and all that stands and hangs before it, but no floor or ceiling.</summary>
    /// <returns>
    /// The lamps to give to the model's <see cref="Shading"/>, and where text is written, which nothing may hide.
    /// </returns>
    public (IReadOnlyList<Lamp> Lamps, IReadOnlyList<Bounds> Lettering) Furnish(ModelBuilder model, RoomSite site)
    {
        var seed = (int)(site.X.From * 10 + site.FloorY);
        var s = new Sketch(model, seed) { Wood = wood, Cloth = cloth, Sky = site.Sky, Ceiling = site.Height };
        var firstVertex = model.Vertices.Length;
        using var hiding = model.Hiding(Faces.Back | Faces.Bottom);
        using var place = model.At(0, site.FloorY, RoomSite.WallZ);
        using (s.At(site.X.Middle, 0))
        {
            wall.Draw(s, site.X.Length);
        }

        var floor = site.Inside.Without(site.Occupied).ToList();
        var standing = Furniture.Concat(Clutter).Arrange(floor, FurnitureGap);
        var tall = standing.Where(spot => spot.Piece.IsTall).Select(spot => spot.Extent).Concat(site.Hidden).ToList();
        var signs = Hangings.Where(piece => piece.IsLettered)
            .Arrange(site.X.Widened(-SignMargin).Without([.. tall, .. site.Screened, .. site.Pointed]), HangingGap);
        tall.AddRange(signs.Select(spot => spot.Extent));
        var pictures = Hangings.Where(piece => !piece.IsLettered).Arrange(site.Inside.Without(tall), HangingGap);
        foreach (var (piece, x) in standing.Concat(signs).Concat(pictures))
        {
            using var against = s.At(x, 0, Wall.Relief);
            piece.Draw(s);
        }

        CoverFloor(s, floor);
        HangLamps(s, site.Inside, tall);
        var (corner, side) = s.Pick((site.Inside.From, 1), (site.Inside.To, -1));
        using (model.At(new(corner, site.Height, -Wall.Relief), scale: new(side, 1, 1)))
        {
            Decorations.Cobweb(s);
        }

        Fade(model.Vertices[firstVertex..]);
        return (s.Lamps, s.Lettering);
    }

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
    private static float ClearestNear(float x, List<Stretch> inTheWay)
    {
        const int tries = 13;
        return Sketch.Row(tries, LampLeeway, x).MaxBy(place => inTheWay
            .Select(taken => MathF.Abs(taken.Middle - place) - taken.Length / 2)
            .Append(LampLeeway - MathF.Abs(place - x))
            .Min());
    }

    private void HangLamps(Sketch s, Stretch ceiling, List<Stretch> inTheWay)
    {
        foreach (var share in ceiling.Cut(LampSpacing))
        {
            using var hook = s.At(ClearestNear(share.Middle, inTheWay), s.Ceiling, CeilingLamps.Depth);
            Lamp(s);
        }
    }

    /// <summary>Only the furnished stretches: one that is kept clear may be a stairwell.</summary>
    private void CoverFloor(Sketch s, List<Stretch> floor)
    {
        foreach (var stretch in floor.Where(stretch => stretch.Length >= NarrowestCoveredStretch))
        {
            using var flat = s.At(stretch.Middle, 0, pitch: 90);
            Floor(s, stretch.Length);
        }
    }
}
