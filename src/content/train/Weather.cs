using Whistlestop.Content.Modelling;
using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Train;

/// <summary>One repeat of what hangs in the air. It is a single mesh that slides, so it costs no simulation.</summary>
/// <param name="Drift">Units a second.</param>
internal sealed record Weather(Mesh Mesh, Vector2 Drift)
{
    public static readonly Vector2 Period = new(Lineside.Length, 9);
    public static readonly Material Material = Materials.Alpha(UiSprites.Glow.Texture);

    /// <summary>Either side of the train, so that nothing falls through its roof.</summary>
    private static readonly (float Min, float Max) Behind = (2.4f, 5.6f);
    private static readonly (float Min, float Max) InFront = (-5, -2);

    public static Weather[] Of(Scenery scenery) => scenery switch
    {
        Scenery.Snow => [Snow(130, Behind, new(-0.25f, -0.8f)), Snow(60, InFront, new(-0.5f, -1.15f))],
        Scenery.Forest => [Bank(Color.Hex(0xE4ECE2) with { A = 0.75f }, count: 4, new(11, 2.6f), wind: -0.3f)],
        Scenery.Desert => [Bank(Color.Hex(0xF3D2A4) with { A = 0.55f }, count: 3, new(8, 1.5f), wind: -1.1f)],
        _ => [],
    };

    private static Weather Snow(int count, (float Min, float Max) depth, Vector2 drift)
    {
        var (m, random) = (new ModelBuilder(), new RandomSource(count));
        for (var flake = 0; flake < count; flake++)
        {
            var corner = new Vector2(random.Range(0, Period.X), random.Range(0, Period.Y) + TrainLayout.GroundY);
            var (size, z) = (new Vector2(random.Range(0.14f, 0.26f)), random.Range(depth.Min, depth.Max));

            // Three repeats high, for the view from the top storey.
            for (var repeat = 0; repeat < 3; repeat++, corner.Y += Period.Y)
            {
                m.Panel(corner, corner + size, z, Color.White);
            }
        }

        return new Weather(m.Build(nameof(Snow)), drift);
    }

    private static Weather Bank(Color color, int count, Vector2 size, float wind)
    {
        var m = new ModelBuilder();
        for (var wisp = 0; wisp < count; wisp++)
        {
            // Each rests on the ground, which would cut a hard edge into one that sank in.
            var corner = new Vector2(wisp * Period.X / count, TrainLayout.GroundY - 0.12f * size.Y);
            var z = wisp % 2 == 0 ? Behind.Max : Behind.Min;
            m.Panel(corner, corner + size * (1 + 0.2f * TrainColors.Scatter(wisp + 1)), z, color);
        }

        return new Weather(m.Build(nameof(Bank)), Vector2.UnitX * wind);
    }
}
