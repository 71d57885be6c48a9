using Silk.NET.OpenGL;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Lends surfaces until the end of the frame at the latest.</summary>
internal sealed class SurfacePool(GL gl) : IDisposable
{
    private readonly List<(SurfaceFormat Format, Surface Surface, bool IsLent)> _entries = [];

    public Surface Take(SurfaceFormat format)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i] is (var own, var surface, IsLent: false) && own == format)
            {
                _entries[i] = (format, surface, true);
                return surface;
            }
        }

        // Cameras draw one after another, so one depth buffer does for all of a size.
        var twin = FirstOf(format);
        _entries.Add((format, new Surface(gl, format, twin), true));
        return _entries[^1].Surface;
    }

    public void TakeAllBack()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = _entries[i] with { IsLent = false };
        }
    }

    /// <summary>Frees every surface; the pool may be used again.</summary>
    public void Dispose()
    {
        _entries.ForEach(static entry => entry.Surface.Dispose());
        _entries.Clear();
    }

    private Surface? FirstOf(SurfaceFormat format) => _entries.Find(entry => entry.Format == format).Surface;
}
