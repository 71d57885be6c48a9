namespace Whistlestop.Platform.Rendering;

/// <summary>Adds passes to the drawing of the camera that carries it.</summary>
public abstract class RenderFeature
{
    /// <summary>Called once, when the camera is created.</summary>
    public abstract void Create();

    /// <summary>Called each time the camera is drawn.</summary>
    public abstract void AddRenderPasses(PassQueue renderer, in RenderingData renderingData);
}

public readonly record struct RenderingData(Camera Camera, TextureDescription Description);

/// <summary>The size of a target in real pixels.</summary>
public readonly record struct TextureDescription(int Width, int Height);
