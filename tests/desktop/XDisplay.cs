using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Whistlestop.Desktop;

namespace Whistlestop.Tests.Desktop;

/// <summary>Works and watches the display from outside, as a player would.</summary>
internal static class XDisplay
{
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
}
