using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Train;
using static Whistlestop.Content.Stops.StopLayout;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>It is drawn over the train, so nothing on it but the lamps is higher than the train's deck.</summary>
internal sealed class PlatformModel(ModelBuilder m, BuildingStyle style, List<Lamp> lamps)
{
    public static readonly NameBoard Board = new(new(-4.7f, 1.05f, PlatformBackZ - 0.15f), new(3, 0.52f));

    private const float EdgeWidth = 0.26f;
    private const float FurnitureZ = PlatformBackZ - 0.15f;

    private static readonly Color Edge = Color.Hex(0xDDD3BA);

    /// <param name="doorX">Where the paving meets the station.</param>
    /// <param name="endX">The far end of the station, which stands on the same plinth.</param>
    public void Add(float doorX, float endX)
    {
        var paved = new Stretch(PlatformStartX, doorX);
        style.Paving.Floor(m, paved, 0, FrontZ, PlatformBackZ - EdgeWidth);
        (style.Paving with { Color = Edge, Length = 1, Variation = 0.04f })
            .Floor(m, paved, 0, PlatformBackZ - EdgeWidth, PlatformBackZ);
        Plinth(new(PlatformStartX, endX));

        const float fenceX = PlatformStartX + 0.1f;
        m.Railing(new(fenceX, 0, FrontZ), new(fenceX, 0, PlatformBackZ - 0.1f), style.Trim);
        Signpost();
        Place(OutdoorPiece.LampPost, PlatformStartX + 0.7f);
        Place(OutdoorPiece.Trolley, 7.3f);
        Place(OutdoorPiece.LampPost, 8.6f);
    }

    private void Plinth(Stretch x)
    {
        const float copingY = -0.1f;
        (style.Masonry with { Width = 0.13f })
            .Wrap(m, new(x.From, GroundY, PlatformFrontZ + 0.04f), new(x.To, copingY, PlatformBackZ));
        var index = 0;
        foreach (var (from, to) in x.Widened(0.04f).Cut(1.1f))
        {
            var color = style.Masonry.Color.Shaded(1.2f).Varied(index++);
            m.Slab(new(from, copingY, PlatformFrontZ), new(to, 0.005f, FrontZ), color);
        }
    }

    private void Signpost()
    {
        foreach (var x in (ReadOnlySpan<float>)[Board.Center.X - 1.2f, Board.Center.X + 1.2f])
        {
            m.Box(new(x, 0.72f, Board.Center.Z + 0.09f), new(0.13f, 1.44f, 0.1f), style.Frame, 0.03f);
        }
    }

    private void Place(OutdoorPiece piece, float x) => lamps.AddRange(piece.Place(m, new(x, 0, FurnitureZ)));
}
