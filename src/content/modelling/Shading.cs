using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Modelling;

/// <summary>Light and dark baked into a model's vertex colours, where they cost nothing to draw.</summary>
public sealed record Shading
{
    private const float LampWrap = 0.45f;
    private const float LampEmission = 0.5f;
    private static readonly Vector3 LampTint = new(0.62f, 0.36f, 0.02f);

    /// <summary>What each channel loses in shade, so that shade turns cool instead of grey.</summary>
    private static readonly Vector3 ShadeLoss = new(1, 0.96f, 0.82f);

    /// <summary>The height of the ground or of each storey's floor, lowest first.</summary>
    public IReadOnlyList<float> Floors { get; init; } = [0];

    public float FloorDarkness { get; init; } = 0.25f;

    /// <summary>How far above a floor its darkening ends.</summary>
    public float FloorReach { get; init; } = 0.8f;

    public float CornerDarkness { get; init; } = 0.4f;

    /// <summary>How near another surface has to be to darken a vertex. Scale it with the model's detail.</summary>
    public float CornerReach { get; init; } = 0.4f;

    public IReadOnlyList<Lamp> Lamps { get; init; } = [];

    internal void Bake(Span<Vertex> vertices, ReadOnlySpan<Vertex> solid, ReadOnlySpan<int> solidIndices)
    {
        var surfaces = CornerDarkness > 0 ? new SurfaceGrid(solid, solidIndices, CornerReach) : null;
        foreach (ref var vertex in vertices)
        {
            var glow = vertex.Emission / 255f;
            var corner = CornerDarkness * (surfaces?.Enclosure(vertex.Position, vertex.Normal) ?? 0);
            var dark = 1 - (1 - corner) * (1 - FloorDarkness * NearnessToFloor(vertex));
            var light = LampLight(vertex);
            var factor = (Vector3.One - ShadeLoss * dark) * (Vector3.One + LampTint * light);
            factor = Vector3.Lerp(factor, Vector3.One, glow);

            // Letting one channel clip would turn lamplit cream green.
            var color = Color.Unpack(vertex.Color) * new Color(factor.X, factor.Y, factor.Z);
            vertex.Color = color.Shaded(1 / MathF.Max(1, MathF.Max(color.R, color.G))).Pack();
            vertex.Emission = Math.Max(vertex.Emission, (byte)(light * LampEmission * byte.MaxValue));
        }
    }

    private float NearnessToFloor(in Vertex vertex)
    {
        const float tolerance = 0.02f;
        var height = Floors.Count > 0 ? 0 : FloorReach;
        for (var i = 0; i < Floors.Count && Floors[i] <= vertex.Position.Y + tolerance; i++)
        {
            height = vertex.Position.Y - Floors[i];
        }

        // The floor itself looks at the sky and stays light.
        return (1 - Maths.SmoothStep(height / FloorReach)) * (1 - Maths.Clamp01(vertex.Normal.Y));
    }

    private float LampLight(in Vertex vertex)
    {
        var light = 0f;
        for (var i = 0; i < Lamps.Count; i++)
        {
            var toLamp = Lamps[i].Position - vertex.Position;
            var nearness = 1 - toLamp.Length() / Lamps[i].Reach;
            if (nearness > 0)
            {
                var facing = Maths.Clamp01(float.Lerp(Vector3.Dot(vertex.Normal, toLamp.Normalized()), 1, LampWrap));
                light += Lamps[i].Strength * Maths.SmoothStep(nearness) * facing;
            }
        }

        return Maths.Clamp01(light);
    }
}
