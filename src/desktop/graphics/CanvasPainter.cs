/*
 * Turns a canvas's quads and text into corners in the shared batch. Text measures how large its
 * letters come out in real pixels, fetches glyphs of about that size from the atlas, and scales
 * them back to canvas units. The measuring relies on the device's viewpoint and on ViewPixels, so
 * both must be set before Text is called.
 */
using Whistlestop.Content.Shaders;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Desktop.Graphics;

internal sealed class CanvasPainter(Device device, QuadBatch batch, GlyphAtlas atlas) : ICanvasPainter
{
    // Sizes are rounded, or text that grows and shrinks would fill the atlas with near twins.
    private const float EmStepPixels = 1;
    private const float OutlineStepPixels = 0.5f;

    /// <summary>The size of the game's screen in real pixels.</summary>
    public Vector2 ViewPixels { get; set; }

    public void Quad(Sprite? sprite, ReadOnlySpan<CanvasVertex> corners, Color color)
    {
        batch.Use(Materials.Canvas, device.Resources.Of(sprite?.Texture));
        var packed = color.Pack();
        foreach (var corner in corners)
        {
            batch.AddCorner(corner.Position, corner.Uv, packed);
        }
    }

    public void Text(ReadOnlySpan<Glyph> glyphs, in TextStyle style, in Matrix4x4 toWorld)
    {
        if (glyphs.IsEmpty)
        {
            return;
        }

        var toClip = toWorld * device.Viewpoint.ViewProjection;
        var pen = PixelOf(glyphs[0].Origin, toClip);
        var emPixels = Vector2.Distance(pen, PixelOf(glyphs[0].Origin + new Vector2(0, style.Size), toClip));
        // Written as a negation so that NaN is turned away too. It also keeps zero out of the
        // divisions below.
        if (!(emPixels >= EmStepPixels))
        {
            return;
        }

        // A baseline between two rows of pixels would blur every letter.
        var nudge = new Vector3(0, (MathF.Round(pen.Y) - pen.Y) * style.Size / emPixels, 0);
        // The nudge comes first in the product because it is in canvas units. With the pen at row
        // 100.3, a size of 10 and an em of 20 pixels, it is -0.3 * 10 / 20 = -0.15.
        var placement = Matrix4x4.CreateTranslation(nudge) * toWorld;
        var face = new GlyphKey(style.Font, 0, MathF.Min(Rounded(emPixels, EmStepPixels), GlyphAtlas.LargestEm), 0);
        // Divides by the em that was rounded and capped, not the measured one, so the text keeps
        // its exact size: whatever the rounding took away, the scaling gives back.
        var unitsPerPixel = style.Size / face.Em;

        batch.Use(Materials.Canvas, atlas.Texture);
        if (style.OutlineWidth > 0)
        {
            // The width goes from canvas units to atlas pixels: 1.2 at 0.5 units a pixel is 2.4,
            // which rounds to 2.5.
            var outline = face with { Outline = Rounded(style.OutlineWidth / unitsPerPixel, OutlineStepPixels) };
            // All outlines go in before the first face, or a letter's outline would cover its
            // neighbour.
            AddGlyphs(glyphs, outline, unitsPerPixel, style.OutlineColor.Pack(), placement);
        }

        AddGlyphs(glyphs, face, unitsPerPixel, style.Color.Pack(), placement);
    }

    private static float Rounded(float value, float step) => MathF.Round(value / step) * step;

    private Vector2 PixelOf(Vector2 point, in Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(point, toClip);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2 * ViewPixels;
    }

    private void AddGlyphs(
        ReadOnlySpan<Glyph> glyphs, GlyphKey look, float unitsPerPixel, uint color, in Matrix4x4 toWorld)
    {
        foreach (var glyph in glyphs)
        {
            var (area, offset) = Find(look with { Index = glyph.Index });
            foreach (var corner in QuadBatch.UnitCorners)
            {
                var pixel = corner * new Vector2(area.Width, area.Height);
                var position = new Vector3(glyph.Origin + (offset + pixel) * unitsPerPixel, 0);
                var uv = (new Vector2(area.X, area.Y) + pixel) / GlyphAtlas.Side;
                batch.AddCorner(Vector3.Transform(position, toWorld), uv, color);
            }
        }
    }

    private AtlasGlyph Find(GlyphKey key)
    {
        if (!atlas.TryGet(key, out var glyph))
        {
            // What is waiting in the batch still points into the full atlas.
            batch.Flush();
            atlas.Clear();
            atlas.TryGet(key, out glyph);
        }

        return glyph;
    }
}
