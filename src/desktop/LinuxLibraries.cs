using System.Runtime.InteropServices;

namespace Whistlestop.Desktop;

/// <summary>Changes the habits of the system's libraries that do not suit a game.</summary>
internal static unsafe class LinuxLibraries
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1024 * 1024;

    /// <summary>Once it has seen a large block freed, the allocator hoards those: 80 MB of sceneries long gone.</summary>
    public static void ReturnLargeBlocks()
    {
        if (Find("libc.so.6", "mallopt") is { } address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MapThresholdOption, Megabyte);
            setOption(TrimThresholdOption, 4 * Megabyte);
        }
    }

    /// <summary>Without a sound card, the sound library fills the terminal with complaints.</summary>
    public static void HushSound() => IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>With a broken graphics driver, Xlib ends the process before it can say what is wrong.</summary>
    public static void SurviveDisplayErrors() => IgnoreErrors("libX11.so.6", "XSetErrorHandler");

    // SDL sees the failures all the same.
    private static void IgnoreErrors(string libraryName, string setterName)
    {
        if (Find(libraryName, setterName) is { } setHandler)
        {
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)setHandler)(&Ignore);
        }
    }

    private static nint? Find(string libraryName, string functionName) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(libraryName, out var library)
        && NativeLibrary.TryGetExport(library, functionName, out var address)
            ? address
            : null;

    [UnmanagedCallersOnly]
    private static int Ignore() => 0;
}
