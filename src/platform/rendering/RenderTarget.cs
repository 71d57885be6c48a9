namespace Whistlestop.Platform.Rendering;

/// <summary>The camera's own image, or a temporary texture under any other name.</summary>
public readonly record struct RenderTarget(string Name)
{
    public static readonly RenderTarget CameraColor = new("Camera colour");
}
