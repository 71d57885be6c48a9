using Whistlestop.Content.Modelling;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Stops.Building;

/// <summary>What a stop's lamps do to it. All of it is painted on, and there is more of it at night.</summary>
internal sealed class Lamplight(IReadOnlyList<Lamp> lamps, bool isNight)
{
    private const float NightGain = 1.5f;

    /// <summary>As a share of the lamp's reach.</summary>
    private const float HaloRadius = 0.24f;

    private static readonly Color Glow = Color.Hex(0xFFB85C);
    private static readonly Color LitSnow = Color.Hex(0xFFCF9A) with { A = 0.8f };

    /// <summary>To be baked into the model.</summary>
    public IReadOnlyList<Lamp> Pools => [.. lamps.Select(lamp => lamp with { Strength = lamp.Strength * Gain })];

    private float Gain => isNight ? NightGain : 1;

    /// <summary>The pools on the snow in front of the stop, which is not part of the model.</summary>
    public void Spill(GroundStains ground)
    {
        foreach (var (flame, reach, _) in lamps)
        {
            if (isNight && flame is { Y: < StopLayout.StoreyHeight, Z: < StopLayout.FrontZ })
            {
                ground.Blot(flame, new Vector2(0.7f, 0.55f) * reach, LitSnow);
            }
        }
    }

    public Mesh BuildHalos(string name)
    {
        var m = new ModelBuilder();
        foreach (var (flame, reach, _) in lamps)
        {
            // Behind the lamp, whose own colour it would bleach.
            var (center, radius) = (flame.AsVector2(), new Vector2(reach * HaloRadius));
            m.Panel(center - radius, center + radius, flame.Z + 0.12f, Glow with { A = 0.42f * Gain });
        }

        return m.Build(name);
    }
}
