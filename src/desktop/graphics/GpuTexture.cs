using Silk.NET.OpenGL;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Premultiplied RGBA, bottom row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly bool _hasMipmaps;

    /// <param name="pixels">Empty to leave it unfilled.</param>
    public GpuTexture(
        GL gl, int width, int height, ReadOnlySpan<byte> pixels, TextureMinFilter filter, bool tiles = false)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(Flat, Handle);
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                data);
        }

        var magnify = filter == TextureMinFilter.Nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        var across = tiles ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)across);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        _hasMipmaps = filter is not (TextureMinFilter.Nearest or TextureMinFilter.Linear);
        if (_hasMipmaps)
        {
            gl.GenerateMipmap(Flat);
        }
    }

    public uint Handle { get; }

    public void Write(PixelRect area, ReadOnlySpan<byte> pixels)
    {
        _gl.BindTexture(Flat, Handle);
        _gl.TexSubImage2D(
            Flat, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels);
        if (_hasMipmaps)
        {
            _gl.GenerateMipmap(Flat);
        }
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
