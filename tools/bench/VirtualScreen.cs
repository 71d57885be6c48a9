using System.ComponentModel;
using System.Diagnostics;
using Whistlestop.Desktop;

namespace Whistlestop.Tools.Bench;

/// <summary>An X server of the bench's own, so that every machine measures the same rasteriser.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string NoServer = "The bench needs Linux and the virtual screen Xvfb (the package xvfb).";

    private readonly Process _server;
    private readonly string _display;

    /// <exception cref="HostException">There is no Xvfb, or it does not start.</exception>
    public VirtualScreen()
    {
        try
        {
            // It picks a free display, and prints its number once it is listening.
            _server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -noreset")
            {
                RedirectStandardOutput = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new HostException(NoServer);
        }

        _display = $":{_server.StandardOutput.ReadLine() ?? throw new HostException(NoServer)}";
    }

    /// <summary>How to run one of the assemblies beside this one on this screen, as if for the first time.</summary>
    public ProcessStartInfo Command(string assembly, params string[] arguments) => new("dotnet", [assembly, .. arguments])
    {
        Environment =
        {
            ["DISPLAY"] = _display,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            ["MESA_SHADER_CACHE_DISABLE"] = "true",

            // It mixes like any other device, and plays to nobody.
            ["SDL_AUDIO_DRIVER"] = "dummy",
        },
    };

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
