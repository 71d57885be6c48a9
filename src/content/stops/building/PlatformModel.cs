using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Modelling;
using Whistlestop.Content.Train;
using static Whistlestop.Content.Stops.StopLayout;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>It is drawn over the train, so nothing on it but the lamps is higher than the train's deck.</summary>
internal sealed class PlatformModel(ModelBuilder m, StopPlan plan, List<Lamp> lamps)
{
    /// <summary>Well ahead of the steps, where neither their sign nor the next wagon's panel covers it.</summary>
    public static readonly NameBoard Board = new(new(4.5f, 0.95f, PlatformBackZ - 0.15f), new(2.7f, 0.48f));

    private const float EdgeWidth = 0.26f;
    private const float LampZ = PlatformBackZ - 0.2f;

    /// <summary>Fits the furniture between the platform's edge and the lane.</summary>
    private const float FurnitureDepthScale = 0.6f;

    /// <summary>Both ahead of the coach, since a lamp post in front of the deck would hide whoever is on it.</summary>
    private static readonly float[] LampXs = [CoachFrontX + 0.75f, 8.6f];

    /// <summary>Between the lamps, the train's steps and the name board.</summary>
    private static readonly Stretch[] Furnished =
        [new(PlatformStartX + 0.4f, DoorX - 1.3f), new(DoorX + 1.3f, CoachFrontX + 0.3f), new(5.9f, 8.3f)];

    private static readonly Color Edge = Color.Hex(0xDDD3BA);

    private readonly BuildingStyle _style = plan.Style;

    public void Add()
    {
        var paved = new Stretch(PlatformStartX, plan.Storeys[0].Extent.From);
        _style.Paving.Floor(m, paved, 0, FrontZ, PlatformBackZ - EdgeWidth);
        (_style.Paving with { Color = Edge, Length = 1, Variation = 0.04f })
            .Floor(m, paved, 0, PlatformBackZ - EdgeWidth, PlatformBackZ);
        Plinth(plan.Extent);

        const float fenceX = PlatformStartX + 0.1f;
        m.Railing(new(fenceX, 0, FrontZ), new(fenceX, 0, PlatformBackZ - 0.1f), _style.Trim);
        Signpost();
        foreach (var x in LampXs)
        {
            // A post with a bracket reaches away from the deck.
            using var place = m.At(new(x, 0, LampZ));
            lamps.AddRange(_style.LampPost.Stand(m, Vector3.Zero));
        }

        foreach (var (piece, x) in plan.Freight.Arrange(Furnished, gap: 0.15f))
        {
            lamps.AddRange(piece.Stand(m, new(x, 0, PlatformBackZ), FurnitureDepthScale));
        }
    }

    private void Plinth(Stretch x)
    {
        const float copingY = -0.1f;
        (_style.Masonry with { Width = 0.13f })
            .Wrap(m, new(x.From, GroundY, PlatformFrontZ + 0.04f), new(x.To, copingY, PlatformBackZ));
        var index = 0;
        foreach (var (from, to) in x.Widened(0.04f).Cut(1.1f))
        {
            var color = _style.Masonry.Color.Shaded(1.2f).Varied(index++);
            m.Slab(new(from, copingY, PlatformFrontZ), new(to, 0.005f, FrontZ), color);
        }
    }

    private void Signpost()
    {
        foreach (var x in (ReadOnlySpan<float>)[Board.Center.X - 1.1f, Board.Center.X + 1.1f])
        {
            m.Box(new(x, 0.66f, Board.Center.Z + 0.09f), new(0.13f, 1.32f, 0.1f), _style.Frame, 0.03f);
        }
    }
}
