namespace Whistlestop.Platform.Rendering;

public abstract class Texture(string name, int width, int height) : Asset(name)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}

/// <summary>An SVG drawing, rasterised at the given size by whoever shows it.</summary>
public sealed class Picture(string name, int width, int height, string svg) : Texture(name, width, height)
{
    public string Svg { get; } = svg;

    /// <summary>Whether it repeats from left to right; otherwise its edges are held.</summary>
    public bool Tiles { get; init; }

    /// <summary>Whether it is drawn in slices whose corners keep their size, and so never far smaller than itself.</summary>
    public bool IsSliced { get; init; }
}

/// <summary>What a camera draws into. Its size is in screen pixels; the real one follows the window.</summary>
public sealed class RenderTexture(string name, int width, int height, int depthBits) : Texture(name, width, height)
{
    public int DepthBits { get; } = depthBits;
}
