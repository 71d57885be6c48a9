/*
 * Scatters plants, stones and snow over the ground around a stop. The public strips cut a stretch
 * into patches and put something at a random spot in each, which spreads things without a visible
 * grid. Between picks the spot, At turns and scales the builder there, and Trifle, Feature or Tree
 * then models round the local origin to suit the scenery. Shadows go separately to the ground
 * stains in world coordinates. Every random choice comes from one seeded source, so adding,
 * removing or reordering a draw changes everything that follows it.
 */
using Whistlestop.Content.Modelling;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Train.TrainLayout;

namespace Whistlestop.Content.Stops.Building;

/// <summary>What grows and lies about on the ground. In front of the lane it stays low enough to hide nobody.</summary>
internal sealed class Undergrowth(ModelBuilder m, GroundStains stains, Scenery scenery, int seed)
{
    private static readonly Color Drift = Color.Hex(0xC9D5EA);

    private readonly RandomSource _random = new(seed);

    /// <summary>
    /// The last arm serves snow.
    /// </summary>
    private Color Foliage => Color.Hex(scenery switch
    {
        Scenery.Prairie => 0xA89A58,
        Scenery.Forest => 0x5F8659,
        Scenery.Desert => 0x7E9464,
        _ => 0x3F6260,
    });

    private Color Rock => Color.Hex(scenery switch
    {
        Scenery.Desert => 0xB5704F,
        Scenery.Snow => 0x7F8CA6,
        _ => 0x8A8880,
    });

    /// <summary>Grass, flowers and pebbles, on a strip of ground.</summary>
    public void Verge(Stretch x, float nearZ, float farZ)
    {
        foreach (var patch in x.Cut(1.1f))
        {
            using var place = At(Between(patch, nearZ, farZ));
            Trifle();
        }
    }

    /// <summary>Bushes, boulders and saplings, on a strip of ground.</summary>
    public void Scrub(Stretch x, float nearZ, float farZ, float spacing = 4.4f)
    {
        // Select runs lazily, so each foot is drawn just before its feature is. Collecting the
        // feet in a list first would change the order of the draws, and with it the whole strip.
        foreach (var foot in x.Cut(spacing).Select(patch => Between(patch, nearZ, farZ)))
        {
            stains.Shadow(foot, 0.7f);
            using var place = At(foot);
            Feature();
        }
    }

    /// <summary>Both sides of the track. On the near side nothing reaches the platform or the train's steps.</summary>
    public void Lineside(Stretch x)
    {
        foreach (var patch in x.Cut(0.55f))
        {
            // The two scopes multiply: 0.8 times At's 0.75 to 1.15 gives 0.6 to 0.92, so the
            // tallest blade of a 0.34 tuft stays under 0.35.
            using (At(Between(patch, -3.7f, -2.6f)))
            using (m.At(0, 0, 0, scale: 0.8f))
            {
                Trifle();
            }

            using (At(Between(patch, 2.6f, 5.7f)))
            {
                Trifle();
            }
        }

        Scrub(x, 3, 5.2f, spacing: 2.4f);
        foreach (var trunk in x.Cut(13).Select(patch => Between(patch, 4.4f, 5)))
        {
            stains.Shadow(trunk, 0.9f);
            using var place = At(trunk);
            Tree(_random.Range(2.4f, 3.2f));
        }
    }

    /// <summary>Trees and boulders, for where there is nothing behind them to hide.</summary>
    public void Copse(Stretch x)
    {
        foreach (var patch in x.Cut(2.2f))
        {
            // The two ranges of z do not overlap, so the shrub is always in front of its tree, at
            // least 0.4 away.
            var (trunk, shrub) = (Between(patch, -4.6f, -3), Between(patch, -6.4f, -5));
            stains.Shadow(trunk, 1.1f);
            stains.Shadow(shrub, 0.7f);
            using (At(trunk))
            {
                Tree(_random.Range(3f, 4.6f));
            }

            using (At(shrub))
            {
                Feature();
            }
        }
    }

    private Vector3 Between(Stretch x, float nearZ, float farZ) =>
        new(_random.Range(x.From, x.To), GroundY, _random.Range(nearZ, farZ));

    /// <summary>
    /// A turn of at most 35 degrees keeps the flat blades of a tuft from standing edge-on to a
    /// viewer in front. The scale also applies to a tree's height: 3 to 4.6 in a copse ends up
    /// between 2.25 and 5.29.
    /// </summary>
    private ModelBuilder.Scope At(Vector3 foot) =>
        m.At(foot.X, foot.Y, foot.Z, yaw: _random.Range(-35f, 35f), scale: _random.Range(0.75f, 1.15f));

    private bool Chance(float share) => _random.Range(0f, 1f) < share;

    private Color Vary(Color color) => color.Shaded(_random.Range(0.88f, 1.12f));

    private void Trifle()
    {
        // Guards are tried in order, and each one reached makes a new draw, so later shares apply
        // to what is left. On the prairie 15% are stones, 0.85 * 0.3 = 25.5% flowers, and the
        // remaining 59.5% tufts.
        switch (scenery)
        {
            case Scenery.Snow when Chance(0.5f):
                Mound(new(0.5f, 0.13f, 0.3f), Drift.Shaded(_random.Range(0.95f, 1.05f)), 9);
                break;
            case Scenery.Desert when Chance(0.55f):
            case Scenery.Forest or Scenery.Prairie when Chance(0.15f):
                Mound(new(0.17f, 0.12f, 0.13f), Vary(Rock), 5);
                break;
            case Scenery.Prairie when Chance(0.3f):
                Flowers(Color.Hex(Chance(0.5f) ? 0x9C8CD0u : 0xEBDDB0u));
                break;
            default:
                Tuft(scenery is Scenery.Desert or Scenery.Snow ? Color.Hex(0xBBA273) : Foliage, 0.34f);
                break;
        }
    }

    private void Feature()
    {
        // Boulders take 30% in any scenery. In the forest, stumps then get 0.7 * 0.4 = 28% and
        // bushes 42%; desert and snow fall through to a small tree.
        switch (scenery)
        {
            case var _ when Chance(0.3f):
                Boulder();
                break;
            case Scenery.Prairie:
                Bush(Vary(Color.Hex(0x7C8450)));
                break;
            case Scenery.Forest when Chance(0.4f):
                Stump();
                break;
            case Scenery.Forest:
                Bush(Vary(Foliage.Shaded(0.85f)));
                Tuft(Foliage.Shaded(1.15f), 0.7f);
                break;
            default:
                Tree(0.85f);
                break;
        }
    }

    private void Tree(float height)
    {
        // The shapes below are about one unit tall, so this scale is the tree's height and
        // thickens the trunk in proportion.
        using var size = m.At(0, 0, 0, scale: height);
        switch (scenery)
        {
            case Scenery.Prairie:
                m.Cylinder(Vector3.Zero, new(0.02f, 0.55f, 0), 0.045f, Walnut, 6, endRadius: 0.025f);
                m.Ellipsoid(new(-0.13f, 0.58f, 0), new(0.2f, 0.16f, 0.18f), Vary(Color.Hex(0x7C8450)), 7);
                m.Ellipsoid(new(0.15f, 0.62f, -0.03f), new(0.19f, 0.16f, 0.18f), Vary(Color.Hex(0x8C8C52)), 7);
                m.Ellipsoid(new(0, 0.8f, 0), new(0.21f, 0.19f, 0.2f), Vary(Color.Hex(0x9A9658)), 7);
                break;
            case Scenery.Desert:
                Cactus();
                break;
            default:
                Fir();
                break;
        }
    }

    private void Fir()
    {
        m.Rod(Vector3.Zero, new(0, 0.2f, 0), 0.04f, Walnut);
        var needles = Vary(Foliage.Shaded(0.8f));
        for (var tier = 0; tier < 3; tier++)
        {
            // The cones start at 0.15, 0.38 and 0.61 and are 0.4 tall, so each hides the tip of
            // the one below by 0.17.
            var (foot, radius) = (0.15f + 0.23f * tier, 0.3f - 0.07f * tier);
            m.Lathe([new(radius, foot), new(0, foot + 0.4f)], needles.Shaded(1 + 0.1f * tier), 7);
            if (scenery == Scenery.Snow)
            {
                // At this height the needles have narrowed to 0.725 of the radius, so snow at 0.8,
                // with a tip 0.02 higher, lies outside them all the way up.
                m.Lathe([new(radius * 0.8f, foot + 0.11f), new(0, foot + 0.42f)], Snow, 7);
            }
        }
    }

    private void Cactus()
    {
        var green = Vary(Foliage);
        Limb(Vector3.Zero, 0.085f, 0.9f);
        foreach (var (side, y) in (ReadOnlySpan<(float, float)>)[(-0.2f, 0.32f), (0.2f, 0.46f)])
        {
            m.Rod(new(0, y, 0), new(side, y + 0.04f, 0), 0.05f, green);
            // The arms end at y = 0.62 and 0.76, below the trunk's 0.9. Limb reuses the one green
            // drawn above, so the whole cactus matches.
            Limb(new(side, y, 0), 0.055f, 0.3f);
        }

        void Limb(Vector3 foot, float radius, float height)
        {
            using var place = m.At(foot);
            m.Lathe(
                [new(radius, 0), new(radius, height - radius), new(radius * 0.7f, height - radius / 3), new(0, height)],
                green, 6);
        }
    }

    public void Tuft(Color color, float height)
    {
        color = Vary(color);
        for (var blade = -2; blade <= 2; blade++)
        {
            // Neighbouring blades overlap, being 0.08 wide and 0.04 apart; the small steps in z
            // keep them out of one plane. They share a normal, so that light falls evenly on the
            // tuft.
            var (x, z) = (blade * 0.04f, blade * 0.01f);
            var tip = new Vector3(blade * height * 0.3f, height * _random.Range(0.65f, 1.1f), z);
            var normal = new Vector3(0, 0.7f, -0.7f);
            m.Triangle(
                m.Point(new(x - 0.04f, 0, z), normal, color.Shaded(0.75f)), m.Point(tip, normal, color.Shaded(1.2f)),
                m.Point(new(x + 0.04f, 0, z), normal, color.Shaded(0.75f)));
        }
    }

    private void Flowers(Color petals)
    {
        Tuft(Color.Hex(0x7C8450), 0.3f);
        for (var stem = -1; stem <= 1; stem++)
        {
            using var place = m.At(stem * 0.11f, 0.2f - 0.07f * Math.Abs(stem), -0.03f, roll: -12 * stem);
            m.Lathe([new(0, 0), new(0.045f, 0.05f), new(0, 0.24f)], petals, 4);
        }
    }

    private void Bush(Color color)
    {
        for (var clump = -1; clump <= 1; clump++)
        {
            using var place = m.At(clump * 0.3f, 0, -0.1f * Math.Abs(clump));
            // The middle clump keeps its full size without a draw; the side ones shrink to between
            // 0.6 and 0.8.
            Mound(new Vector3(0.36f, 0.5f, 0.32f) * (clump == 0 ? 1 : _random.Range(0.6f, 0.8f)), Vary(color), 6);
        }
    }

    private void Boulder()
    {
        Mound(new(0.45f, 0.4f, 0.34f), Vary(Rock), 5);
        using (m.At(0.45f, 0, -0.15f))
        {
            Mound(new(0.22f, 0.18f, 0.2f), Vary(Rock), 5);
        }

        if (scenery is Scenery.Snow or Scenery.Forest)
        {
            using var top = m.At(0, 0.24f, 0);
            // At y = 0.24 the stone is still about 0.35 wide to each side, so a cap of 0.4 covers
            // its shoulders.
            Mound(new(0.4f, 0.2f, 0.31f), scenery == Scenery.Snow ? Snow : Foliage, 5);
        }
    }

    private void Stump()
    {
        m.Lathe([new(0.34f, 0), new(0.24f, 0.12f), new(0.22f, 0.36f)], Walnut, 7);
        // Closes the top, which the outline above leaves open at a radius of 0.22.
        m.Lathe([new(0.22f, 0.36f), new(0, 0.36f)], Color.Hex(0xC2A678), 7);
        using var beside = m.At(0.42f, 0, -0.12f);
        m.Rod(Vector3.Zero, new(0, 0.12f, 0), 0.025f, Palette.Cream, 4);
        m.Lathe([new(0.1f, 0.11f), new(0, 0.19f)], Color.Hex(0xB5654F), 6);
    }

    /// <summary>
    /// Scales a dome of radius 1 and height 1, so size holds half the width, the full height and
    /// half the depth: 0.45 in x makes a mound 0.9 across.
    /// </summary>
    private void Mound(Vector3 size, Color color, int segments)
    {
        using var shape = m.At(Vector3.Zero, scale: size);
        m.Lathe([new(1, 0), new(0.75f, 0.7f), new(0, 1)], color, segments);
    }
}
