using SDL;
using Silk.NET.OpenGL;
using Whistlestop.Desktop.Graphics;
using Whistlestop.Platform.Rendering;
using static SDL.SDL3;

namespace Whistlestop.Desktop;

/// <summary>
/// A window that shows any engine. It never steps one: its owner does, and asks for each frame. Keep it on the thread
/// that opened it.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string NoDisplay = "Whistlestop needs a display to open its window on, and found none.";
    private const string NoOpenGl = "Whistlestop needs a graphics driver with OpenGL 3.3, and found none.";
    private const int DepthBits = 24;
    private const float SlowestSyncedHertz = 59;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly FrameRenderer _renderer;
    private readonly PointerEvents _pointers = new();
    private readonly bool _isSoftware;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        StartVideo();
        _window = Open(options);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new HostException(NoOpenGl);
        }

        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var driver = _gl.GetStringS(StringName.Renderer);
        _isSoftware = SoftwareRasterisers.Any(driver.Contains);
        _renderer = new FrameRenderer(_gl, options.Pictures, _isSoftware && !options.ForcesMultisampling);
        FollowDisplay();
    }

    /// <summary>How many meshes and pictures the graphics card holds.</summary>
    public int ResourceCount => _renderer.ResourceCount;

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Hands the mouse and the fingers to the engine. False once the player has closed the window.</summary>
    public bool DeliverEvents(Engine engine)
    {
        SDL_PumpEvents();
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        (_pointers.WindowSize, _pointers.PixelSize) = (new Vector2(width, height), PixelSize);

        SDL_Event message;
        while (SDL_PollEvent(&message))
        {
            switch (message.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    FollowDisplay();
                    break;
                default:
                    _pointers.Deliver(message, engine.Input);
                    break;
            }
        }

        _pointers.DeliverSwallowedPress(engine.Input);
        return true;
    }

    /// <summary>Draws the engine as it stands and puts that on the screen.</summary>
    /// <param name="isAside">For an engine shown in passing: it leaves the game's pictures alone.</param>
    public void Show(Engine engine, bool isAside = false)
    {
        if ((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            return;
        }

        var (width, height) = PixelSize;
        _renderer.Draw(engine, framebuffer: 0, width, height, isAside);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>
    /// Draws a scene without showing it, so that its shaders are compiled by the time they are needed. It draws one
    /// renderer at a time, and each step compiles a program or two: between steps the window can be answered.
    /// </summary>
    public IEnumerable<Renderer> Rehearse(SceneRecipe scene)
    {
        using var engine = new Engine(new EngineOptions { DataDirectory = DataDirectory.None });
        engine.Scenes.Load(scene);
        engine.Step();
        var renderers = engine.Scenes.FindAll<Renderer>();
        renderers.ForEach(renderer => renderer.IsEnabled = false);
        foreach (var renderer in renderers)
        {
            renderer.IsEnabled = true;
            Draw();
            yield return renderer;
            renderer.IsEnabled = false;
        }

        renderers.ForEach(renderer => renderer.IsEnabled = true);
        Draw();

        void Draw()
        {
            var (width, height) = PixelSize;
            _renderer.Draw(engine, framebuffer: 0, width, height, isAside: true);
        }
    }

    /// <summary>Puts a black frame on the screen: the least that a frame can cost.</summary>
    public void ShowNothing()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Waits until all that has been asked for is really drawn.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Draws the engine into the window and reads the window's own pixels back.</summary>
    public Screenshot Capture(Engine engine)
    {
        var (width, height) = PixelSize;
        _renderer.Draw(engine, framebuffer: 0, width, height);
        return new Screenshot(_gl, width, height);
    }

    /// <summary>What a window of any other size would show.</summary>
    public Screenshot Capture(Engine engine, int width, int height)
    {
        using var surface = new Surface(_gl, new SurfaceFormat(new(width, height), HasDepth: true));
        _renderer.Draw(engine, surface.Framebuffer, width, height);
        return new Screenshot(_gl, width, height);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        LinuxLibraries.SurviveDisplayErrors();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostException(NoDisplay);
        }

        // SDL falls back on these, and would run the game where nobody can see it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new HostException(NoDisplay);
        }
    }

    private static SDL_Window* Open(WindowOptions options)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        SDL_Rect room;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? MathF.Min(1, MathF.Min((float)room.w / options.Width, (float)room.h / options.Height))
            : 1;
        return SDL_CreateWindow(
            "Whistlestop", (int)(options.Width * scale), (int)(options.Height * scale),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    // Waiting for the display prevents tearing, but a slow one would hold the game below its frame rate.
    private void FollowDisplay()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        SDL_GL_SetSwapInterval(!_isSoftware && mode is not null && mode->refresh_rate >= SlowestSyncedHertz ? 1 : 0);
    }
}
