using Silk.NET.OpenGL;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

/// <summary>An image off the screen that can be drawn into and then read as a texture.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL _gl;
    private readonly SurfaceFormat _format;
    private readonly GpuTexture _texture;
    private readonly uint _textureFramebuffer;
    private readonly uint _depth;
    private readonly List<uint> _renderbuffers = [];

    /// <param name="depthLender">A surface of the same format, whose depth buffer serves this one too.</param>
    public Surface(GL gl, SurfaceFormat format, Surface? depthLender = null)
    {
        (_gl, _format) = (gl, format);
        _texture = new GpuTexture(gl, Size.Width, Size.Height, [], TextureMinFilter.Nearest);
        Framebuffer = _textureFramebuffer = NewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            _texture.Handle, 0);

        if (format.Samples > 0)
        {
            Framebuffer = NewFramebuffer();
            Attach(NewRenderbuffer(InternalFormat.Rgba8), FramebufferAttachment.ColorAttachment0);
        }

        if (format.HasDepth)
        {
            // The stencil keeps where figures are, which the widgets drawn over the scenery give way to.
            _depth = depthLender?._depth ?? NewRenderbuffer(InternalFormat.Depth24Stencil8);
            Attach(_depth, FramebufferAttachment.DepthStencilAttachment);
        }
    }

    public TextureDescription Size => _format.Size;

    public uint Framebuffer { get; }

    /// <summary>The image as it was at the last <see cref="Resolve"/>.</summary>
    public GpuTexture Texture => _texture;

    public bool SharesDepthWith(Surface other) => _format.HasDepth && _depth == other._depth;

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Averages the samples into the texture. Whatever is drawn next needs its target bound again.</summary>
    public void Resolve()
    {
        if (Framebuffer != _textureFramebuffer)
        {
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _textureFramebuffer);
            _gl.BlitFramebuffer(
                0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest);
        }
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_textureFramebuffer);
        if (Framebuffer != _textureFramebuffer)
        {
            _gl.DeleteFramebuffer(Framebuffer);
        }

        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        _texture.Dispose();
    }

    private uint NewFramebuffer()
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private uint NewRenderbuffer(InternalFormat storage)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)_format.Samples, storage, (uint)Size.Width, (uint)Size.Height);
        return buffer;
    }

    private void Attach(uint buffer, FramebufferAttachment attachment) =>
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
}

internal readonly record struct SurfaceFormat(TextureDescription Size, bool HasDepth = false, int Samples = 0);
