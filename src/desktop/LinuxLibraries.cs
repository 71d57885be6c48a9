using System.Runtime.InteropServices;

namespace Whistlestop.Desktop;

/// <summary>Takes over from the system libraries' own error handlers. SDL sees the failures all the same.</summary>
internal static unsafe class LinuxLibraries
{
    /// <summary>Without a sound card, the sound library fills the terminal with complaints.</summary>
    public static void HushSound() => IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>With a broken graphics driver, Xlib ends the process before it can say what is wrong.</summary>
    public static void SurviveDisplayErrors() => IgnoreErrors("libX11.so.6", "XSetErrorHandler");

    private static void IgnoreErrors(string libraryName, string setterName)
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(libraryName, out var library)
            && NativeLibrary.TryGetExport(library, setterName, out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore() => 0;
}
