using Whistlestop.Content.Pictures;
using Whistlestop.Content.Shaders;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Vfx;

/// <summary>The looks and curves that effects are put together from.</summary>
public static class Emitters
{
    public static readonly Material Smoke = Materials.Alpha(UiSprites.Smoke.Texture);
    public static readonly Material Chip = Materials.Alpha();
    public static readonly Material Star = Materials.Alpha(UiSprites.Spark.Texture);
    public static readonly Material Glow = Materials.Additive(UiSprites.Glow.Texture);

    public static readonly Curve Swell = new((0, 0.45f), (0.25f, 0.9f), (1, 1.15f));
    public static readonly Curve Dwindle = new((0, 1), (0.55f, 0.85f), (1, 0));

    /// <summary>An emitter on an object of its own, which plays whenever it is enabled.</summary>
    public static ParticleEmitter AddEmitter(
        this SceneObject parent, Material material, ParticleStyle style, Vector3 position = default) =>
        parent.AddChild(material.Name, position)
            .Add(new ParticleEmitter { SharedMaterials = [material], Style = style, PlaysOnEnable = true });
}
