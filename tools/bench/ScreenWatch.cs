/*
 * Copies the X root window into one buffer through Xlib, so that a caller can compare pictures or
 * wait for the screen to clear. The constructor opens the display and reads its size once, and
 * each Grab fills the same buffer again. IsBlack goes through Grab too, so it also overwrites the
 * picture that an earlier call returned; a caller that needs to keep one must copy it first.
 */
using System.Runtime.InteropServices;
using Whistlestop.Desktop;

namespace Whistlestop.Tools.Bench;

/// <summary>Reads the whole X screen from outside, as a camera pointed at the monitor would. One thread at a time.</summary>
internal sealed class ScreenWatch : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    /// <summary>
    /// Byte offsets into Xlib's XImage structure, which is read without a managed copy of it. They
    /// hold for a 64-bit process, where the data pointer takes 8 bytes.
    /// </summary>
    private const int DataOffset = 16;
    private const int BytesPerLineOffset = 44;
    private const int BitsPerPixelOffset = 48;
    private const int ColourBits = 0xFFFFFF;

    private readonly nint _display;
    private readonly nuint _root;
    private readonly int[] _pixels;

    /// <exception cref="HostException">There is no X display to watch.</exception>
    public ScreenWatch()
    {
        // A null name makes Xlib take the display from the DISPLAY variable.
        _display = XOpenDisplay(0);
        if (_display == 0)
        {
            throw new HostException("The bench needs an X display to watch the game's window on.");
        }

        var screen = XDefaultScreen(_display);
        (Width, Height) = (XDisplayWidth(_display, screen), XDisplayHeight(_display, screen));
        _root = XRootWindow(_display, screen);
        _pixels = new int[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Every pixel of the screen as it is now, as 0xRRGGBB.</summary>
    public int[] Grab()
    {
        // The mask with all bits set asks for every colour plane.
        var image = XGetImage(_display, _root, 0, 0, (uint)Width, (uint)Height, nuint.MaxValue, ZPixmap);
        if (image == 0)
        {
            throw new InvalidOperationException("The X server did not hand over the screen.");
        }

        try
        {
            // The copy below takes the rows as one block, so each row must be exactly Width ints
            // with no padding: a screen 1920 wide needs 7680 bytes a line.
            if (Marshal.ReadInt32(image, BitsPerPixelOffset) != 32
                || Marshal.ReadInt32(image, BytesPerLineOffset) != Width * sizeof(int))
            {
                throw new InvalidOperationException("The screen is not 24-bit colour in 32-bit pixels.");
            }

            Marshal.Copy(Marshal.ReadIntPtr(image, DataOffset), _pixels, 0, _pixels.Length);
        }
        finally
        {
            // Frees the pixel data along with the structure, so it must come after the copy; the
            // finally block covers the rejected format as well.
            XDestroyImage(image);
        }

        for (var i = 0; i < _pixels.Length; i++)
        {
            // The top byte carries no colour and could spoil comparisons: 0xFF000000 becomes 0,
            // which IsBlack then counts as black.
            _pixels[i] &= ColourBits;
        }

        return _pixels;
    }

    public bool IsBlack() => !Grab().AsSpan().ContainsAnyExcept(0);

    public void Dispose() => XCloseDisplay(_display);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern int XDefaultScreen(nint display);

    [DllImport(Library)]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport(Library)]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport(Library)]
    private static extern nuint XRootWindow(nint display, int screen);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display, nuint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);
}
