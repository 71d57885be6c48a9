using System.Diagnostics;
using Whistlestop.Desktop;

namespace Whistlestop.Tools.Bench;

/// <summary>One start of the game as play.sh starts it, on a save of its own that goes when it is disposed.</summary>
internal sealed class Launch : IDisposable
{
    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("whistlestop-");

    public Launch()
    {
        var command = new ProcessStartInfo("dotnet", [Executable.Game, StartSignal.Option]);
        command.Environment["XDG_DATA_HOME"] = _saves.FullName;
        command.RedirectStandardOutput = true;
        Time = Stopwatch.StartNew();
        Game = Process.Start(command)!;
    }

    /// <summary>Since just before the process began.</summary>
    public Stopwatch Time { get; }

    public Process Game { get; }

    /// <summary>Where the game's save folder goes.</summary>
    public string SavesPath => _saves.FullName;

    /// <summary>Reads what the game prints until it says that the first stop is on the screen.</summary>
    public void WaitForTheLevel()
    {
        while (Game.StandardOutput.ReadLine() is var line and not StartSignal.Line)
        {
            _ = line ?? throw new InvalidOperationException("The game ended before it showed a level.");
        }
    }

    public void Dispose()
    {
        Game.Kill();
        Game.WaitForExit();
        Game.Dispose();
        _saves.Delete(recursive: true);
    }
}
