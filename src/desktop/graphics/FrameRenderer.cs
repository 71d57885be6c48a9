using Silk.NET.OpenGL;
using Whistlestop.Content.Shaders;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Draws a frame: cameras with a target, the screen's camera, its overlay, the screen canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int Multisamples = 4;

    private readonly GL _gl;
    private readonly int _samples;
    private readonly Device _device;
    private readonly SurfacePool _surfaces;
    private readonly PassRunner _passRunner;
    private readonly ItemPainter _painter;
    private readonly PassQueue _passes = new();
    private readonly DrawList _drawList = new();
    private PixelRect _view;

    public FrameRenderer(GL gl, PictureRasters rasters, bool isSoftware)
    {
        _gl = gl;
        _samples = isSoftware ? 0 : Multisamples;
        _device = new Device(gl, new GpuResources(gl, rasters, isSoftware));
        _surfaces = new SurfacePool(gl);
        _passRunner = new PassRunner(_device, _surfaces);
        _painter = new ItemPainter(gl, _device);
    }

    public int ResourceCount => _device.Resources.Count;

    /// <param name="isAside">
    /// For an engine drawn in passing, such as the title card: it leaves alone the pictures that the game expects.
    /// </param>
    public void Draw(Engine engine, uint framebuffer, int width, int height, bool isAside = false)
    {
        var world = _device.World = engine.Rendering;
        if (!isAside)
        {
            _device.Resources.Expect(world.ExpectedPictures);
        }

        FollowWindow(PixelRect.Letterbox(width, height));
        var cover = DrawRenderTextures(engine);

        var camera = ScreenCamera(world);
        var image = camera is null ? null : DrawCamera(engine, camera, Screen.Size, hasDepth: true, cover);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(_view.X, _view.Y, (uint)_view.Width, (uint)_view.Height);
        if (image is null || (_view.Width, _view.Height) != (width, height))
        {
            _device.Clear(Color.Black, depth: false, stencil: false);
        }

        if (camera is not null)
        {
            _device.Fill(_samples > 0 ? Materials.Copy : Materials.SmoothEdges, image!.Texture);
            DrawOverlay(engine, camera);
        }

        _device.Viewpoint = Viewpoint.Flat;
        _painter.DrawScreenCanvases(engine.Ui.Canvases);

        _surfaces.TakeAllBack();
        _device.Resources.EndFrame(uploadsAhead: !isAside);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surfaces.Dispose();
        _device.Resources.Dispose();
    }

    private static Camera? ScreenCamera(RenderWorld world)
    {
        Camera? found = null;
        for (var i = 0; i < world.Cameras.Count; i++)
        {
            if (world.Cameras[i].Target is null && found is not { IsMain: true })
            {
                found = world.Cameras[i];
            }
        }

        return found;
    }

    private void FollowWindow(PixelRect view)
    {
        if (view != _view)
        {
            _view = view;
            _painter.FollowWindow(view);
            _surfaces.Dispose();
        }
    }

    /// <returns>The last one, if its solid pixels will hide those of the screen's camera.</returns>
    private Surface? DrawRenderTextures(Engine engine)
    {
        var world = engine.Rendering;
        Surface? cover = null;
        for (var i = 0; i < world.Cameras.Count; i++)
        {
            if (world.Cameras[i] is { Target: { } target } camera && world.Shows(camera.Visibility))
            {
                var size = new Vector2(target.Width, target.Height);
                var surface = DrawCamera(engine, camera, size, target.DepthBits > 0);
                _device.Resources.Publish(target, surface);
                cover = camera.CoversScreen && world.ShowsInFull(camera.Visibility) ? surface : null;
            }
        }

        return cover;
    }

    private Surface DrawCamera(Engine engine, Camera camera, Vector2 screenSize, bool hasDepth, Surface? cover = null)
    {
        var pixels = Vector2.Max(screenSize / Screen.Size * new Vector2(_view.Width, _view.Height), Vector2.One);
        var size = new TextureDescription((int)pixels.X, (int)pixels.Y);
        var surface = _surfaces.Take(new SurfaceFormat(size, hasDepth, _samples));
        surface.Bind();

        // Render textures take the near half of the depth range and the screen the far half. So when a cover's depths
        // are left in the buffer, the pixels under it fail the depth test: indoors, that is most of the landscape.
        var nearest = camera.Target is null ? 0.5 : 0;
        _gl.DepthRange(nearest, nearest + 0.5);
        // The figures marked in a cover's stencil are its own, and hide only its own widgets.
        _device.Clear(camera.ClearColor, depth: hasDepth && cover?.SharesDepthWith(surface) != true, stencil: hasDepth);
        _device.Viewpoint = Viewpoint.Of(camera);
        _drawList.Gather(engine, _device.Viewpoint, new LayerMask(camera.CullingMask.Bits & ~camera.OverlayMask.Bits));

        _passes.Begin(new RenderingData(camera, size));
        _painter.Draw(_drawList.Opaque, camera);
        _passRunner.Run(_passes.Record(RenderPassEvent.AfterOpaques), surface);
        _painter.Draw(_drawList.Transparent, camera);
        _passRunner.Run(_passes.Record(RenderPassEvent.AfterRendering), surface);
        surface.Resolve();
        return surface;
    }

    private void DrawOverlay(Engine engine, Camera camera)
    {
        var viewpoint = Viewpoint.Of(camera);
        _drawList.Gather(engine, viewpoint, camera.OverlayMask);

        // Widgets alone need no depth buffer, and clearing one is not free.
        _device.Viewpoint = viewpoint with { TestsDepth = !_drawList.Opaque.IsEmpty };
        if (_device.Viewpoint.TestsDepth)
        {
            _device.Clear(color: null, depth: true, stencil: true);
        }

        _painter.Draw(_drawList.Opaque, camera);
        _painter.Draw(_drawList.Transparent, camera);
    }
}
