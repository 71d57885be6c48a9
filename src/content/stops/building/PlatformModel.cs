using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Stops.StopLayout;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>It is drawn over the train, so between its two lamps nothing on it is higher than the train's wheels.</summary>
internal sealed class PlatformModel(ModelBuilder m, BuildingStyle style, List<Lamp> lamps)
{
    public static readonly NameBoard Board = new(new(-4.7f, 1.05f, PlatformBackZ - 0.15f), new(3, 0.52f));

    private const float EdgeWidth = 0.26f;
    private const float FurnitureZ = PlatformBackZ - 0.22f;

    private static readonly Color Edge = Color.Hex(0xDDD3BA);
    private static readonly Color Slats = Color.Hex(0x94714F);
    private static readonly Color Iron = Color.Hex(0x3D4350);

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
        LampPost(PlatformStartX + 0.7f);
        LampPost(9.1f);
        Bench(3.4f);
        Luggage(5.3f);
    }

    private void Plinth(Stretch x)
    {
        const float copingY = -0.1f;
        (style.Masonry with { Width = 0.13f })
            .Wrap(m, new(x.From, GroundY, PlatformFrontZ + 0.04f), new(x.To, copingY, PlatformBackZ));
        var index = 0;
        foreach (var (from, to) in x.Widened(0.04f).Cut(1.1f))
        {
            var color = Train.TrainColors.Varied(style.Masonry.Color.Shaded(1.2f), index++);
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

    private void LampPost(float x)
    {
        using (m.At(x, 0, FurnitureZ))
        {
            m.Lathe([new(0.17f, 0), new(0.15f, 0.3f), new(0.07f, 0.5f), new(0.045f, 2.1f)], style.Livery, 6);
            m.Rod(new(-0.26f, 1.9f, 0), new(0.26f, 1.9f, 0), 0.025f, style.Livery, 4);
        }

        lamps.Add(Glazing.Lantern(m, new(x, 2.3f, FurnitureZ), Iron) with { Reach = 4.2f });
    }

    private void Bench(float x)
    {
        using var place = m.At(x, 0, FurnitureZ);
        m.Box(new(0, 0.38f, -0.02f), new(1.6f, 0.07f, 0.36f), Slats, 0.02f);
        m.Box(new(0, 0.58f, 0.15f), new(1.6f, 0.13f, 0.04f), Slats, 0);
        m.Box(new(0, 0.76f, 0.17f), new(1.6f, 0.13f, 0.04f), Slats.Shaded(1.1f), 0);
        foreach (var side in (ReadOnlySpan<float>)[-0.68f, 0.68f])
        {
            m.Beam(new(side, 0, 0.18f), new(side, 0.84f, 0.2f), 0.06f, style.Livery);
            m.Beam(new(side, 0, -0.18f), new(side, 0.54f, -0.16f), 0.06f, style.Livery);
            m.Beam(new(side, 0.54f, -0.2f), new(side, 0.56f, 0.18f), 0.07f, style.Livery);
        }
    }

    private void Luggage(float x)
    {
        using var place = m.At(x, 0, FurnitureZ);
        Case(new(0, 0.16f, 0), new(0.8f, 0.32f, 0.4f), Color.Hex(0x7B5A48));
        Case(new(0.06f, 0.43f, 0), new(0.56f, 0.22f, 0.34f), Color.Hex(0x66788A));
        using var churn = m.At(0.8f, 0, 0);
        m.Lathe(
            [new(0.19f, 0), new(0.19f, 0.42f), new(0.1f, 0.56f), new(0.13f, 0.66f), new(0, 0.7f)],
            Color.Hex(0xA3A9AD), 8);

        void Case(Vector3 center, Vector3 size, Color leather)
        {
            m.Box(center, size, leather, 0.05f);
            foreach (var side in (ReadOnlySpan<float>)[-0.28f, 0.28f])
            {
                m.Box(center + new Vector3(side * size.X, 0, 0), size with { X = 0.04f } * 1.04f, leather.Shaded(0.6f), 0);
            }
        }
    }
}
