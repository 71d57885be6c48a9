using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Whistlestop.Content;
using Whistlestop.Foundation.Database;

namespace Whistlestop.Tests.Desktop;

/// <summary>The game as a process of its own, started in an empty folder that also takes its save.</summary>
internal sealed class Executable : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("whistlestop-");
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _complaints = [];
    private Process? _process;

    public string SavePath => Path.Combine(_home.FullName, Game.Title);

    /// <summary>The lines of standard output since the last start.</summary>
    public IEnumerable<string> Output => _output;

    /// <summary>The lines of standard error since the last start, less what Mesa has to say for itself.</summary>
    public IEnumerable<string> Complaints =>
        _complaints.Where(line => !line.Contains("libGL") && !line.Contains("MESA"));

    private Process Process => _process ?? throw new InvalidOperationException("The game has not been started.");

    public string RecordPath(string key) => Path.Combine(SavePath, key + DatabaseManager.Extension);

    public void Start(params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Whistlestop.dll")])
        {
            WorkingDirectory = _home.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment["XDG_RUNTIME_DIR"] = start.Environment["XDG_DATA_HOME"] = _home.FullName;
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        _process?.Dispose();
        _output.Clear();
        _complaints.Clear();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += CollectInto(_output);
        _process.ErrorDataReceived += CollectInto(_complaints);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string WaitForWindow() => XDisplay.WindowOf(Process.Id);

    /// <summary>Fails at once if the game ends meanwhile.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RealWindow.WaitUntil(
            () =>
            {
                Assert.False(Process.HasExited, $"The game ended. {string.Join('\n', _complaints)}");
                return condition();
            },
            what);

    /// <summary>Sends a signal, such as TERM, and gives the exit code.</summary>
    public int End(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {Process.Id}"]);
        return WaitForExit();
    }

    /// <summary>Closes the window as a player does, and gives the exit code.</summary>
    public int Close(string window)
    {
        XDisplay.Close(window);
        return WaitForExit();
    }

    public int WaitForExit()
    {
        RealWindow.WaitUntil(() => Process.HasExited);

        // Also waits for the last lines.
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _home.Delete(recursive: true);
    }

    private static DataReceivedEventHandler CollectInto(ConcurrentQueue<string> lines) => (_, line) =>
    {
        if (line.Data is not null)
        {
            lines.Enqueue(line.Data);
        }
    };
}
