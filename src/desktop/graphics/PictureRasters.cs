using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Svg.Skia;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Desktop.Graphics;

/// <summary>Turns pictures into pixels for one window, and holds them until it takes them.</summary>
public sealed class PictureRasters : IDisposable
{
    // Workers pause above this. All the sceneries waiting at once would double the memory that they take.
    private const int MostPixelsWaiting = 3_000_000;
    private const int PauseMilliseconds = 5;

    private readonly ConcurrentDictionary<Picture, Lazy<SKBitmap>> _bitmaps = [];
    private readonly ConcurrentQueue<Picture> _doneAhead = [];
    private readonly Workers _workers;
    private volatile bool _isDisposed;

    /// <param name="ahead">Rasterised on workers from now on, so that no frame has to wait for them.</param>
    public PictureRasters(IEnumerable<Picture>? ahead = null) =>
        _workers = new Workers((ahead ?? []).Select<Picture, Action>(picture => () => RasteriseAhead(picture)));

    public void Dispose()
    {
        _isDisposed = true;
        _workers.Dispose();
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

    private void RasteriseAhead(Picture picture)
    {
        while (!_isDisposed && _bitmaps.Keys.Sum(held => held.Width * held.Height) > MostPixelsWaiting)
        {
            Thread.Sleep(PauseMilliseconds);
        }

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
