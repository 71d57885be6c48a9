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
    private readonly HashSet<Picture> _cancelled = [];
    private readonly Workers _workers;
    private Task _orders = Task.CompletedTask;

    /// <param name="ahead">Rasterised on workers from now on, so that no frame has to wait for them.</param>
    public PictureRasters(IEnumerable<Picture>? ahead = null) =>
        _workers = new Workers((ahead ?? []).Select<Picture, Action>(picture => () => RasteriseAhead(picture)));

    /// <summary>Waits for the workers: a process must not end while one is inside native code.</summary>
    public void Dispose()
    {
        _workers.Dispose();
        _orders.Wait();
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

    /// <summary>One at a time, since these are the large ones.</summary>
    internal void Order(Picture picture)
    {
        _cancelled.Remove(picture);
        _orders = _orders.ContinueWith(_ => RasteriseAhead(picture), TaskScheduler.Default);
    }

    internal void Cancel(Picture picture) => _cancelled.Add(picture);

    internal bool TryNextDoneAhead([NotNullWhen(true)] out Picture? picture)
    {
        while (_doneAhead.TryDequeue(out picture) && _cancelled.Contains(picture))
        {
            Discard(picture);
        }

        return picture is not null;
    }

    private void RasteriseAhead(Picture picture)
    {
        BitmapOf(picture);
        _doneAhead.Enqueue(picture);
    }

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
