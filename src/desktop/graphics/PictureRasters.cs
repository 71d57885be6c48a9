using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Turns pictures into pixels, each once. Safe on any thread.</summary>
public sealed class PictureRasters : IDisposable
{
    private readonly ConcurrentDictionary<Picture, Lazy<byte[]>> _pixels = [];
    private readonly Task _workers;
    private volatile bool _isDisposed;

    /// <param name="ahead">Rasterised on workers from now on, so that no frame has to wait for them.</param>
    public PictureRasters(IEnumerable<Picture>? ahead = null) => _workers = Task.Run(() => Parallel.ForEach(
        Partitioner.Create((ahead ?? []).TakeWhile(_ => !_isDisposed), EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) },
        picture => PixelsOf(picture)));

    /// <summary>Premultiplied RGBA, bottom row first. Waits for a worker that is already at it.</summary>
    public byte[] PixelsOf(Picture picture) =>
        _pixels.GetOrAdd(picture, static key => new Lazy<byte[]>(() => Rasterise(key))).Value;

    /// <summary>Waits for the workers: a process must not end while one is inside native code.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _workers.Wait();
    }

    private static unsafe byte[] Rasterise(Picture picture)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.Svg) ?? throw new InvalidDataException($"{picture.Name} is not a drawing.");
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[format.BytesSize];
        fixed (byte* address = pixels)
        {
            using var surface = SKSurface.Create(format, (nint)address);
            surface.Canvas.Translate(0, picture.Height);
            surface.Canvas.Scale(picture.Width / drawing.CullRect.Width, -picture.Height / drawing.CullRect.Height);
            surface.Canvas.DrawPicture(drawing);
        }

        return pixels;
    }
}
