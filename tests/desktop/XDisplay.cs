using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Whistlestop.Desktop;

namespace Whistlestop.Tests.Desktop;

/// <summary>Works and watches the display from outside, as a player would.</summary>
internal static class XDisplay
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessageType = 33;

    /// <summary>Waits until a process has its window up, and gives the window's id.</summary>
    public static string WindowOf(int processId) =>
        Do($"search --sync --all --onlyvisible --pid {processId} --name ^Whistlestop$");

    /// <summary>Runs a chain of xdotool commands.</summary>
    public static string Do(string commands) => Encoding.UTF8.GetString(Run("xdotool", commands)).Trim();

    /// <summary>The pixels that a window shows in an area.</summary>
    public static Color[] Look(string window, PixelRect area)
    {
        var crop = $"{area.Width}x{area.Height}+{area.X}+{area.Y}";
        var bytes = Run("import", $"-silent -window {window} -gravity SouthWest -crop {crop} -depth 8 rgba:-");
        return [.. MemoryMarshal.Cast<byte, uint>(bytes).ToArray().Select(Color.Unpack)];
    }

    /// <summary>Asks a window to close, as the close button that a window manager puts on it does.</summary>
    public static void Close(string window)
    {
        var display = XOpenDisplay(0);
        Assert.NotEqual(0, display);
        try
        {
            var message = new ClientMessage
            {
                Type = ClientMessageType,
                Window = nuint.Parse(window),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = 32,
                Protocol = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            Assert.NotEqual(0, XSendEvent(display, message.Window, propagate: 0, eventMask: 0, ref message));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private static byte[] Run(string program, string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => tool.Kill(), null, RealWindow.Patience, Timeout.InfiniteTimeSpan);
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();

        Assert.True(tool.ExitCode == 0, $"{program} {arguments} failed or never ended.");
        return output.ToArray();
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nuint window, int propagate, nint eventMask, ref ClientMessage message);

    [DllImport(Xlib)]
    private static extern int XFlush(nint display);

    /// <summary>The part of an XEvent that a client message uses; the union is 24 longs.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public nuint Protocol;
    }
}
