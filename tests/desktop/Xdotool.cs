using System.Diagnostics;

namespace Whistlestop.Tests.Desktop;

/// <summary>Works the display from outside, as a player would.</summary>
internal static class Xdotool
{
    /// <summary>Waits until a process has its window up, and gives the window's id.</summary>
    public static string WindowOf(int processId) =>
        Run($"search --sync --all --onlyvisible --pid {processId} --name ^Whistlestop$");

    public static string Run(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        if (!tool.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            tool.Kill();
            Assert.Fail($"xdotool {arguments} never ended.");
        }

        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
