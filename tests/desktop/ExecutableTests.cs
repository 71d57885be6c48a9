using System.Diagnostics;

namespace Whistlestop.Tests.Desktop;

[Collection(RealWindow.Name)]
public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("whistlestop-");
    private Process? _game;

    [WindowTheory]
    [InlineData("DISPLAY", "", "display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public async Task What_the_machine_lacks_is_said_in_one_sentence(string variable, string value, string missing)
    {
        var (code, errors) = await Outcome(Start((variable, value)));

        Assert.NotEqual(0, code);
        Assert.Contains(missing, Assert.Single(errors.Trim().Split('\n')));
    }

    [WindowFact]
    public async Task It_runs_without_a_sound_device_and_ends_cleanly_when_terminated()
    {
        var game = Start(("SDL_AUDIO_DRIVER", "none-such"));
        Xdotool.WindowOf(game.Id);
        Assert.False(game.WaitForExit(TimeSpan.FromSeconds(2)));

        using var signal = Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]);
        var (code, errors) = await Outcome(game);

        Assert.Equal(0, code);
        Assert.DoesNotContain("error:", errors);
    }

    public void Dispose()
    {
        _game?.Kill();
        _game?.Dispose();
        _home.Delete(recursive: true);
    }

    private static async Task<(int Code, string Errors)> Outcome(Process game)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        var errors = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);
        return (game.ExitCode, errors);
    }

    private Process Start((string Name, string Value) variable)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Whistlestop.dll")])
        {
            WorkingDirectory = _home.FullName,
            RedirectStandardError = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment["XDG_RUNTIME_DIR"] = start.Environment["XDG_DATA_HOME"] = _home.FullName;
        start.Environment[variable.Name] = variable.Value;
        return _game = Process.Start(start)!;
    }
}
