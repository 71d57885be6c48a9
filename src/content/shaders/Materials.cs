using Whistlestop.Gameplay.Level;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Content.Shaders;

public static class Materials
{
    /// <summary>After the scenery layers, and before the glows and particles that hang over a shadow.</summary>
    private const int ShadowQueue = Material.TransparentQueue - 10;

    private const float CharacterRim = 0.4f;

    /// <summary>Vertex colours under the world's <see cref="Lighting"/>. "_GlowColor" brightens it.</summary>
    public static Material Lit { get; } = new(nameof(Lit), Programs.Lit);

    /// <summary>
    /// <see cref="Lit"/> with a rim of light that lifts a figure off its background. A figure, and what it holds, hides
    /// the widgets that are drawn over the scenery.
    /// </summary>
    public static Material Character { get; } = Rimmed(new Material(nameof(Character), Programs.Lit)
    {
        HidesWidgets = true,
        RenderQueue = Material.OpaqueQueue + 2,
    });

    /// <summary>
    /// <see cref="Character"/> for the survivor and what he holds. The survivor and the raiders pass through each other,
    /// and one seen half through the other would make one figure of the two: he is drawn in front of them. He comes
    /// after the scenery, so that he marks only where he is seen, and before the other figures.
    /// </summary>
    public static Material Survivor { get; } = Rimmed(new Material(nameof(Survivor), Programs.Lit)
    {
        HidesWidgets = true,
        IsForemostFigure = true,
        RenderQueue = Material.OpaqueQueue + 1,
    });

    /// <summary>Shadows that are modelled, in see-through vertex colours.</summary>
    public static Material Shade { get; } = Shadow(texture: null);

    /// <summary>Lays the level view over a camera's image.</summary>
    public static Material LevelOverlay { get; } = new(nameof(LevelOverlay), Programs.LevelOverlay)
    {
        Blend = Blend.Alpha,
        Visibility = LevelRenderTexture.ContributionID,
    };

    /// <summary>What the images and the text of every canvas are drawn with.</summary>
    public static Material Canvas { get; } = new(nameof(Canvas), Programs.Canvas) { Blend = Blend.Alpha };

    /// <summary>Copies a whole image as it is.</summary>
    public static Material Copy { get; } = new(nameof(Copy), Programs.Copy);

    /// <summary>Copies a whole image and softens its jagged edges.</summary>
    public static Material SmoothEdges { get; } = new(nameof(SmoothEdges), Programs.SmoothEdges);

    /// <summary>Unlit and see-through: scenery layers and smoke. Without a texture, the vertex colours.</summary>
    public static Material Alpha(Texture? texture = null, Color? color = null) => Unlit(Blend.Alpha, texture, color);

    /// <summary>Unlit, adding to what is behind it: glows, flashes and sparks.</summary>
    public static Material Additive(Texture? texture = null, Color? color = null) =>
        Unlit(Blend.Additive, texture, color);

    /// <summary>Unlit and solid. Cheaper than <see cref="Alpha"/> for a picture without holes, such as a sky.</summary>
    public static Material Opaque(Texture? texture = null, Color? color = null) => Unlit(Blend.Opaque, texture, color);

    public static Material Shadow(Texture? texture, Color? color = null)
    {
        var material = Alpha(texture, color);
        material.RenderQueue = ShadowQueue;
        return material;
    }

    private static Material Unlit(Blend blend, Texture? texture, Color? color) =>
        new(texture?.Name ?? nameof(Unlit), Programs.Unlit)
        {
            Blend = blend,
            RenderQueue = blend == Blend.Opaque ? Material.OpaqueQueue : Material.TransparentQueue,
            MainTexture = texture,
            Color = color ?? Color.White,
        };

    private static Material Rimmed(Material material)
    {
        material.Values.SetFloat(new ShaderProperty("_Rim"), CharacterRim);
        return material;
    }
}
