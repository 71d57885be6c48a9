using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Svg.Skia;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Turns pictures into pixels for one window, and holds them until it takes them.</summary>
public sealed class PictureRasters : IDisposable
{
    private readonly ConcurrentDictionary<Picture, Lazy<SKBitmap>> _bitmaps = [];
    private readonly ConcurrentQueue<Picture> _doneAhead = [];
    private readonly Task _workers;
    private volatile bool _isDisposed;

    /// <param name="ahead">Rasterised on workers from now on, so that no frame has to wait for them.</param>
    public PictureRasters(IEnumerable<Picture>? ahead = null) => _workers = Task.Run(() => Parallel.ForEach(
        Partitioner.Create((ahead ?? []).TakeWhile(_ => !_isDisposed), EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) },
        picture =>
        {
            BitmapOf(picture);
            _doneAhead.Enqueue(picture);
        }));

    /// <summary>Waits for the workers: a process must not end while one is inside native code.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _workers.Wait();
        foreach (var picture in _bitmaps.Keys)
        {
            Discard(picture);
        }
    }

    /// <summary>Premultiplied RGBA, bottom row first. Waits for a worker that is already at it.</summary>
    internal SKBitmap BitmapOf(Picture picture) =>
        _bitmaps.GetOrAdd(picture, static key => new Lazy<SKBitmap>(() => Rasterise(key))).Value;

    internal void Discard(Picture picture)
    {
        if (_bitmaps.TryRemove(picture, out var bitmap))
        {
            bitmap.Value.Dispose();
        }
    }

    internal bool TryNextDoneAhead([NotNullWhen(true)] out Picture? picture) => _doneAhead.TryDequeue(out picture);

    private static SKBitmap Rasterise(Picture picture)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.Svg) ?? throw new InvalidDataException($"{picture.Name} is not a drawing.");
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, picture.Height);
        canvas.Scale(picture.Width / drawing.CullRect.Width, -picture.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }
}
