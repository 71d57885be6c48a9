namespace Whistlestop.Platform.Rendering;

/// <summary>An authored material is shared and never changed; a renderer changes its own copy.</summary>
public sealed class Material(string name, Shader shader) : Asset(name)
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    public Shader Shader { get; } = shader;

    public Blend Blend { get; init; }

    /// <summary>A global float that fades this material. At 0 nothing is drawn with it.</summary>
    public ShaderProperty? Visibility { get; init; }

    /// <summary>
    /// Whether what it draws hides the widgets drawn on top of the scenery: a figure who walks in front of a badge hides
    /// it, though the beam in front of it does not. Wherever the figure is seen, whatever its depth: people walk in
    /// front of what the badges mark.
    /// </summary>
    public bool HidesWidgets { get; init; }

    /// <summary>
    /// Whether no other figure is drawn over what it draws, whatever their depths: the figures that hide widgets leave
    /// out where it is seen. Scenery in front of it still covers it. It must come after the scenery in the render
    /// queue, and before the other figures.
    /// </summary>
    public bool IsForemostFigure { get; init; }

    /// <summary>Lower is drawn first.</summary>
    public int RenderQueue { get; set; } = OpaqueQueue;

    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    public Vector2 MainTextureOffset { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public ShaderValues Values { get; } = new();

    public Material Copy()
    {
        var copy = new Material(Name, Shader)
        {
            Blend = Blend,
            Visibility = Visibility,
            HidesWidgets = HidesWidgets,
            IsForemostFigure = IsForemostFigure,
            RenderQueue = RenderQueue,
            Color = Color,
            MainTexture = MainTexture,
            MainTextureOffset = MainTextureOffset,
            MainTextureScale = MainTextureScale,
        };
        copy.Values.CopyFrom(Values);
        return copy;
    }
}

/// <summary>Shaders put out premultiplied colour.</summary>
public enum Blend
{
    /// <summary>The only kind that writes depth.</summary>
    Opaque,
    Alpha,
    Additive,
}
