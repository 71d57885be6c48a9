/*
 * Copies the bound framebuffer into memory once, bottom row first, and answers from that copy, so
 * later drawing leaves it unchanged. Single colours and PNG files both come out with full alpha,
 * whatever alpha blending left in the framebuffer.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Whistlestop.Desktop;

/// <summary>The pixels of one frame.</summary>
public sealed class Screenshot
{
    private readonly uint[] _pixels;

    /// <summary>Reads the framebuffer that is bound.</summary>
    internal Screenshot(GL gl, int width, int height)
    {
        (Width, Height) = (width, height);
        _pixels = new uint[width * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, _pixels.AsSpan());
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>(0, 0) is the bottom left.</summary>
    public Color this[int x, int y] => Color.Unpack(_pixels[y * Width + x]) with { A = 1 };

    public void SavePng(string path)
    {
        var topDown = new uint[_pixels.Length];
        for (var i = 0; i < topDown.Length; i++)
        {
            // OpenGL's rows start at the bottom and a PNG's at the top, so the rows swap while the
            // columns stay. In a picture 4 wide and 3 high, i = 1 reads (3 - 1 - 0) * 4 + 1 = 9.
            topDown[i] = _pixels[(Height - 1 - i / Width) * Width + i % Width] | Color.Black.Pack();
        }

        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(topDown.AsSpan()));
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
