using System.Runtime.InteropServices;

namespace Whistlestop.Desktop.Sound;

internal static unsafe class Alsa
{
    /// <summary>Without a sound card, Linux's sound library fills the terminal with complaints.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
