using Whistlestop.Desktop.Graphics;

namespace Whistlestop.Desktop;

public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Draws as on a graphics card even on a software rasteriser, whatever that costs.</summary>
    public bool ForcesMultisampling { get; init; }

    /// <summary>Given from outside so that workers can start on the pictures before the window is open.</summary>
    public PictureRasters Pictures { get; init; } = new();
}
