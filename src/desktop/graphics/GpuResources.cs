using Silk.NET.OpenGL;
using Whistlestop.Platform.Rendering;
using Shader = Whistlestop.Platform.Rendering.Shader;
using Texture = Whistlestop.Platform.Rendering.Texture;

namespace Whistlestop.Desktop.Graphics;

/// <summary>The graphics card's side of every asset, made when it is first drawn.</summary>
internal sealed class GpuResources : IDisposable
{
    private const int PixelsUploadedAheadPerFrame = 500_000;

    private readonly GL _gl;
    private readonly PictureRasters _rasters;
    private readonly bool _isSoftware;
    private readonly GpuTexture _white;
    private readonly GpuTexture _clear;
    private readonly AssetCache<Mesh, GpuMesh> _meshes;
    private readonly AssetCache<Picture, GpuTexture> _pictures;
    private readonly Dictionary<(Shader, bool), GpuProgram> _programs = [];
    private readonly Dictionary<RenderTexture, Surface> _renderTextures = [];

    // A texture that has gone waits here for an expected picture of its shape: a new one would cost a frame or two.
    private readonly Dictionary<(int Width, int Height, bool Tiles, TextureMinFilter Filter), GpuTexture> _spares = [];
    private IReadOnlyList<Picture> _expected = [];

    public GpuResources(GL gl, PictureRasters rasters, bool isSoftware)
    {
        (_gl, _rasters, _isSoftware) = (gl, rasters, isSoftware);
        _white = new GpuTexture(gl, 1, 1, [255, 255, 255, 255], TextureMinFilter.Nearest);
        _clear = new GpuTexture(gl, 1, 1, [0, 0, 0, 0], TextureMinFilter.Nearest);
        _meshes = new(mesh => new GpuMesh(gl, mesh));
        _pictures = new(Upload);
    }

    /// <summary>How many meshes and pictures are held.</summary>
    public int Count => _meshes.Count + _pictures.Count + _spares.Count;

    public GpuMesh Of(Mesh mesh) => _meshes[mesh];

    /// <summary>White for no texture; clear for a render texture that nothing has drawn into this frame.</summary>
    public GpuTexture Of(Texture? texture) => texture switch
    {
        Picture picture => _pictures[picture],
        RenderTexture target => _renderTextures.GetValueOrDefault(target)?.Texture ?? _clear,
        _ => _white,
    };

    public GpuProgram Of(Shader shader, bool isSkinned)
    {
        if (!_programs.TryGetValue((shader, isSkinned), out var program))
        {
            _programs[(shader, isSkinned)] = program = new GpuProgram(_gl, shader, isSkinned);
        }

        return program;
    }

    /// <summary>Says where a render texture's image is for the rest of the frame.</summary>
    public void Publish(RenderTexture target, Surface surface) => _renderTextures[target] = surface;

    /// <summary>See <see cref="RenderWorld.ExpectedPictures"/>.</summary>
    public void Expect(IReadOnlyList<Picture> pictures)
    {
        if (pictures == _expected)
        {
            return;
        }

        var coming = pictures.Except(_expected).ToList();
        FreeSpares();
        foreach (var gone in _expected.Except(pictures))
        {
            _rasters.Cancel(gone);
            var isWanted = coming.Select(ShapeOf).Contains(ShapeOf(gone));
            if (_pictures.Remove(gone) is { } texture && !(isWanted && _spares.TryAdd(ShapeOf(gone), texture)))
            {
                texture.Dispose();
            }
        }

        coming.ForEach(_rasters.Order);
        _expected = pictures;
    }

    public void EndFrame(bool uploadsAhead)
    {
        _renderTextures.Clear();
        _meshes.EndFrame();
        _pictures.EndFrame();
        if (uploadsAhead)
        {
            UploadAhead();
        }
    }

    public void Dispose()
    {
        _white.Dispose();
        _clear.Dispose();
        _meshes.Dispose();
        _pictures.Dispose();
        FreeSpares();
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>What a texture must share with a picture to take it in: its smaller copies too, or the lack of them.</summary>
    private (int Width, int Height, bool Tiles, TextureMinFilter Filter) ShapeOf(Picture picture) =>
        (picture.Width, picture.Height, picture.Tiles, FilterOf(picture));

    // In software a second mip level doubles the cost of a pixel, and the wide layers that tile are shown near their
    // own size anyway.
    // A picture as wide as the screen is never drawn much smaller than itself, and making its smaller copies would hold
    // up the first picture of the start. Nor is a sliced one; and in software, a texture with smaller copies is drawn
    // by a shader of its own, compiled on its first draw: the title card's panels would cost it another.
    private TextureMinFilter FilterOf(Picture picture) =>
        (picture.Tiles ? _isSoftware : picture.Width >= Screen.Width || picture.IsSliced)
            ? TextureMinFilter.Linear
            : TextureMinFilter.LinearMipmapLinear;

    private void FreeSpares()
    {
        foreach (var spare in _spares.Values)
        {
            spare.Dispose();
        }

        _spares.Clear();
    }

    // A whole scenery uploaded in the frame that first shows it would be a hitch.
    private void UploadAhead()
    {
        for (var pixels = 0; pixels < PixelsUploadedAheadPerFrame && _rasters.TryNextDoneAhead(out var picture);)
        {
            _pictures.Keep(picture);
            _rasters.Discard(picture);
            pixels += picture.Width * picture.Height;
        }
    }

    private GpuTexture Upload(Picture picture)
    {
        var filter = FilterOf(picture);
        var bitmap = _rasters.BitmapOf(picture);

        // The software rasteriser makes the smaller copies on the processor all the same, but first compiles a shader
        // of its own for them, which would cost the first picture of the start tens of milliseconds.
        var smaller = _isSoftware && filter == TextureMinFilter.LinearMipmapLinear
            ? GpuTexture.SmallerCopies(bitmap)
            : null;
        if (_spares.Remove(ShapeOf(picture), out var texture))
        {
            texture.Write(new PixelRect(0, 0, picture.Width, picture.Height), bitmap.GetPixelSpan(), smaller);
        }
        else
        {
            texture = new GpuTexture(
                _gl, picture.Width, picture.Height, bitmap.GetPixelSpan(), filter, picture.Tiles, smaller);
        }

        smaller?.ForEach(copy => copy.Dispose());
        _rasters.Discard(picture);
        return texture;
    }
}
