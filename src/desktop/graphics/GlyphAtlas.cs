using Silk.NET.OpenGL;
using SkiaSharp;
using Whistlestop.Platform.UI;

namespace Whistlestop.Desktop.Graphics;

/// <summary>White glyphs at the sizes in real pixels that they have been asked for, packed in rows.</summary>
internal sealed class GlyphAtlas(GL gl) : IDisposable
{
    public const int Side = 1024;

    /// <summary>Larger text is stretched, so that any glyph fits.</summary>
    public const float LargestEm = 256;

    // Clear pixels round each glyph. The outermost are left out of its area: filtering reaches past the area's edge,
    // and beyond them lies an earlier glyph or whatever the card's memory held.
    private const int Margin = 2;

    private readonly Dictionary<GlyphKey, AtlasGlyph> _glyphs = [];
    private readonly Dictionary<Font, SKTypeface> _typefaces = [];
    private int _x;
    private int _y;
    private int _rowHeight;

    public GpuTexture Texture { get; } = new(gl, Side, Side, [], TextureMinFilter.Linear);

    /// <summary>False when there is no room left for it.</summary>
    public bool TryGet(GlyphKey key, out AtlasGlyph glyph) =>
        _glyphs.TryGetValue(key, out glyph) || TryAdd(key, out glyph);

    public void Clear()
    {
        _glyphs.Clear();
        (_x, _y, _rowHeight) = (0, 0, 0);
    }

    public void Dispose()
    {
        Texture.Dispose();
        foreach (var typeface in _typefaces.Values)
        {
            typeface.Dispose();
        }
    }

    private bool TryAdd(GlyphKey key, out AtlasGlyph glyph)
    {
        using var font = new SKFont(TypefaceOf(key.Font), key.Em) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Index) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1, -1));
        var reach = key.Outline + Margin;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, reach, reach), outwards: true);

        if (_x + box.Width > Side)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        var area = new PixelRect(_x + 1, _y + 1, box.Width - 2, box.Height - 2);
        glyph = new AtlasGlyph(area, new Vector2(box.Left + 1, box.Top + 1));
        if (_y + box.Height > Side)
        {
            return false;
        }

        Rasterise(path, key.Outline, box);
        (_x, _rowHeight) = (_x + box.Width, Math.Max(_rowHeight, box.Height));
        _glyphs[key] = glyph;
        return true;
    }

    private void Rasterise(SKPath path, float outline, SKRectI box)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        Texture.Write(new PixelRect(_x, _y, box.Width, box.Height), bitmap.GetPixelSpan());
    }

    private SKTypeface TypefaceOf(Font font)
    {
        if (!_typefaces.TryGetValue(font, out var typeface))
        {
            using var data = SKData.CreateCopy(font.Data);
            _typefaces[font] = typeface = SKTypeface.FromData(data);
        }

        return typeface;
    }
}

/// <summary>Both sizes are in real pixels.</summary>
internal readonly record struct GlyphKey(Font Font, ushort Index, float Em, float Outline);

/// <param name="Offset">From the pen to the area's bottom left, in real pixels.</param>
internal readonly record struct AtlasGlyph(PixelRect Area, Vector2 Offset);
