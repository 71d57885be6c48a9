/*
 * Owns one texture on the graphics card, with its filtering, its wrapping and, if the filter reads
 * them, its smaller levels. The constructor and Write both bind the texture, send level 0 and then
 * call FillSmallerLevels, which works on whatever texture is bound. Those levels come from the
 * caller's bitmaps, such as SmallerCopies makes, or else from the card.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Premultiplied RGBA, bottom row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly bool _hasMipmaps;

    /// <param name="pixels">Empty to leave it unfilled.</param>
    /// <param name="smaller">Its smaller copies, as <see cref="SmallerCopies"/> makes them; without, the card makes its own.</param>
    public GpuTexture(
        GL gl, int width, int height, ReadOnlySpan<byte> pixels, TextureMinFilter filter, bool tiles = false,
        IReadOnlyList<SKBitmap>? smaller = null)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(Flat, Handle);
        // Pinning an empty span gives a null pointer, for which OpenGL allocates the storage and
        // copies nothing.
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                data);
        }

        // Magnifying has no mipmap modes, so LinearMipmapLinear becomes plain Linear here.
        var magnify = filter == TextureMinFilter.Nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        var across = tiles ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)across);
        // Tiling repeats sideways only; top and bottom stay clamped.
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        _hasMipmaps = filter is not (TextureMinFilter.Nearest or TextureMinFilter.Linear);
        FillSmallerLevels(smaller);
    }

    public uint Handle { get; }

    /// <param name="smaller">As for a new texture, and only when <paramref name="area"/> is the whole of it.</param>
    public void Write(PixelRect area, ReadOnlySpan<byte> pixels, IReadOnlyList<SKBitmap>? smaller = null)
    {
        _gl.BindTexture(Flat, Handle);
        _gl.TexSubImage2D(
            Flat, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels);
        // Level 0 has changed, so the smaller levels would still show the old pixels.
        FillSmallerLevels(smaller);
    }

    /// <summary>Each half the size of the one before, down to a single pixel: what a texture's mipmaps hold.</summary>
    public static List<SKBitmap> SmallerCopies(SKBitmap picture)
    {
        List<SKBitmap> copies = [];
        // The shorter side stops at 1 while the longer goes on halving: 300x100 gives 150x50,
        // 75x25, 37x12, 18x6, 9x3, 4x1, 2x1 and 1x1. The picture itself is not in the list, and
        // the caller disposes of the copies.
        for (var larger = picture; larger.Width > 1 || larger.Height > 1;)
        {
            var half = new SKBitmap(
                Math.Max(larger.Width / 2, 1), Math.Max(larger.Height / 2, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
            larger.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
            copies.Add(larger = half);
        }

        return copies;
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void FillSmallerLevels(IReadOnlyList<SKBitmap>? smaller)
    {
        if (!_hasMipmaps)
        {
            return;
        }

        if (smaller is null)
        {
            _gl.GenerateMipmap(Flat);
            return;
        }

        for (var level = 0; level < smaller.Count; level++)
        {
            fixed (byte* data = smaller[level].GetPixelSpan())
            {
                // The list starts at half size, so its entry 0 is level 1. It must run down to
                // 1x1, or OpenGL counts the texture as incomplete.
                _gl.TexImage2D(
                    Flat, level + 1, InternalFormat.Rgba8, (uint)smaller[level].Width, (uint)smaller[level].Height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, data);
            }
        }
    }
}
