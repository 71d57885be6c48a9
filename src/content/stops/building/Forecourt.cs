using Whistlestop.Content.Furnishing;
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>
/// The ground between a stop and the camera, which fills the lowest quarter of the picture, and the means to lay it
/// out. Whatever stands on it is low enough to hide nobody.
/// </summary>
internal sealed class Forecourt(ModelBuilder m, GroundStains stains, Undergrowth undergrowth, Stretch x, int seed)
{
    /// <summary>At the bottom of the picture.</summary>
    public const float NearZ = -10;

    /// <summary>At the foot of the platform.</summary>
    public const float FarZ = -6.8f;

    private readonly Sketch _s = new(m, seed);

    public IReadOnlyList<Lamp> Lamps => _s.Lamps;

    /// <summary>Wild growth over a strip.</summary>
    public void Verge(float nearZ, float farZ)
    {
        undergrowth.Verge(x, nearZ, farZ);
        undergrowth.Scrub(x, nearZ, farZ);
    }

    public void Grass(Color color, float height, float spacing, float nearZ, float farZ)
    {
        foreach (var patch in x.Cut(spacing))
        {
            using var place = m.At(patch.At(_s.Between(0, 1)), GroundY, _s.Between(nearZ, farZ));
            undergrowth.Tuft(color, height);
        }
    }

    /// <summary>A soft-edged stripe that wanders a little.</summary>
    public void Strip(float z, float halfWidth, Color color, float wander = 0.3f) =>
        stains.Band(x, along => z + wander * MathF.Sin(along * 0.33f + seed), halfWidth, halfWidth, color);

    public void Road(float z, Color soil)
    {
        Strip(z, 1.5f, soil with { A = 0.95f });
        foreach (var rut in Sketch.Pair(0.42f))
        {
            Strip(z + rut, 0.17f, soil.Shaded(0.62f) with { A = 0.7f });
        }
    }

    /// <summary>Water or ice between banks, with glints on it.</summary>
    public void Water(float z, float halfWidth, Color water, Color bank)
    {
        Strip(z, halfWidth + 1, bank, wander: 0);
        stains.Pool(x, Shore(z - halfWidth, 0.7f), Shore(z + halfWidth, 0.5f), water.Shaded(0.8f), water.Shaded(1.15f));
        foreach (var patch in x.Cut(0.55f))
        {
            var glint = new Vector3(patch.Middle, 0, z + _s.Between(-0.75f, 0.75f) * halfWidth);
            stains.Blot(glint, new(_s.Between(0.3f, 0.9f), 0.06f), Color.White with { A = 0.6f });
        }

        Func<float, float> Shore(float meanZ, float pace) => along => meanZ + 0.16f * MathF.Sin(along * pace + seed);
    }

    public void Track(float z, float gauge, Color ballast, Color rails)
    {
        Strip(z, gauge * 1.8f, ballast, wander: 0);
        using var hiding = m.Hiding(Faces.Left | Faces.Right);
        using var ground = m.At(0, GroundY, z);
        foreach (var sleeper in x.Posts(0.7f))
        {
            m.Box(new(sleeper, 0.03f, 0), new(0.24f, 0.06f, gauge * 1.5f), _s.Worn(Paints.Walnut, 0.15f), 0);
        }

        foreach (var length in x.Cut(4))
        {
            foreach (var side in Sketch.Pair(gauge / 2))
            {
                m.Slab(new(length.From, 0.06f, side - 0.04f), new(length.To - 0.02f, 0.15f, side + 0.04f), rails);
            }
        }
    }

    /// <summary>Draws a length of fence or the like again and again, about its middle.</summary>
    public void Run(float z, float length, Action<Sketch, float> draw)
    {
        foreach (var piece in x.Cut(length))
        {
            using var place = m.At(piece.Middle, GroundY, z);
            draw(_s, piece.Length);
        }
    }

    /// <summary>Draws a thing here and there, about <paramref name="spacing"/> apart.</summary>
    public void Scatter(Action<Sketch> draw, float spacing, float nearZ, float farZ, float scale = 1, float shadow = 0)
    {
        foreach (var patch in x.Cut(spacing))
        {
            var foot = new Vector3(patch.At(_s.Between(0.2f, 0.8f)), GroundY, _s.Between(nearZ, farZ));
            if (shadow > 0)
            {
                stains.Shadow(foot with { Z = foot.Z - 0.3f }, shadow);
            }

            using var place = m.At(foot, scale: new Vector3(_s.Pick(-1, 1), 1, 1) * scale);
            draw(_s);
        }
    }
}
