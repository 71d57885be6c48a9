using Whistlestop.Content.Modelling;

namespace Whistlestop.Content.Furnishing;

/// <summary>A themed interior that arranges itself to fit a site. The lists put what matters most first.</summary>
public sealed class Room
{
    private const float CornerMargin = 0.15f;
    private const float FurnitureGap = 0.06f;
    private const float HangingGap = 0.22f;
    private const float LampSpacing = 3.8f;
    private const float NarrowestLitStretch = 1.2f;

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
        using var hiding = model.Hiding(Faces.Back | Faces.Bottom);
        using var place = model.At(0, site.FloorY, RoomSite.WallZ);
        using (s.At((site.From + site.To) / 2, 0))
        {
            Wall.Draw(s, site.To - site.From);
        }

        var (from, to) = (site.From + CornerMargin, site.To - CornerMargin);
        var floor = new Arrangement(from, to, [.. site.KeepClear, .. site.Shafts], FurnitureGap);
        floor.Add([.. Furniture, .. Clutter, .. Clutter]);
        var tall = floor.Places()
            .Where(spot => spot.Piece.IsTall)
            .Select(spot => (spot.X - spot.Piece.Width / 2, spot.X + spot.Piece.Width / 2));
        var wall = new Arrangement(from, to, [.. tall, .. site.Shafts], HangingGap);
        wall.Add(Hangings);

        foreach (var (piece, x) in floor.Places().Concat(wall.Places()))
        {
            using var spot = s.At(x, 0, Wall.Relief);
            piece.Draw(s);
        }

        foreach (var (start, end) in new Arrangement(from, to, site.Shafts, 0).Stretches)
        {
            AddLampsAndFloor(s, (start + end) / 2, end - start);
        }

        return s.Lamps;
    }

    private void AddLampsAndFloor(Sketch s, float middle, float width)
    {
        if (width < NarrowestLitStretch)
        {
            return;
        }

        foreach (var x in Sketch.Row(Math.Max(1, (int)MathF.Round(width / LampSpacing)), width, middle))
        {
            using var hook = s.At(x, s.Ceiling, CeilingLamps.Depth);
            Lamp(s);
        }

        using var floor = s.At(middle, 0, pitch: 90);
        Floor(s, width);
    }
}
